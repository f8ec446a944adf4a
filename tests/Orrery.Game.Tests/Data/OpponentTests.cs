using static Orrery.Game.Data.ServerConstants;
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

public class OpponentTests
{
    [Theory]
    [InlineData(-11)]
    [InlineData(13)]
    public void LootIsTheSameInEveryTimeZoneAndTheVictimHearsOfIt(double attackersOffset)
    {
        using var victim = LoggedIn(new() { UtcOffset = 3 });
        // The time of collection is set in UTC. If a zone slipped in, the 1000 seconds would be
        // off by hours: from +3 to -11 is 14 hours, or 50,400 seconds.
        victim.Profile.ListPlanet = [new() { MaterialPerSec = 5, CollectTime = GameManager.UtcNow.AddSeconds(-1000) }];
        victim.Profile.MaterialCollect = 500;
        var victimId = victim.Profile.userid;
        victim.Quit();

        victim.DeviceClock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far", TimeSpan.FromHours(attackersOffset), null, null);
        using var attacker = LoggedIn(new() { Server = victim.Server });
        var attackerId = attacker.Profile.userid;
        var listed = DataGameSave.listDataEnemies.Single(enemy => enemy.userid == victimId);
        // The margin of 5 allows for what the planet goes on gathering while the test runs.
        Assert.InRange(DataGameSave.GetStolenMaterial(listed), 1050, 1055);
        // The opponent is fetched afresh, and the attack is reported from the callback, so the
        // wait below has to cover both requests.
        DataGameSave.GetEnemyData(victimId, enemy => DataGameSave.SaveAttackedInfo(attacker.Profile, enemy));
        attacker.Wait(0.5);

        victim.Launch();
        victim.LogIn();
        var attack = Assert.Single(victim.Profile.GetAttackedInfo()!);
        Assert.Equal(attackerId, attack.id);
        Assert.InRange(attack.mat, 1050, 1055);
    }

    /// <summary>
    /// 3e38 is close to the largest float, about 3.4e38, so adding up two such amounts already
    /// overflows to infinity.
    /// </summary>
    [Theory]
    [InlineData(1, TypePlanet.Diamond, 3e38f)]
    [InlineData(100, TypePlanet.Destroy, -3e38f)]
    [InlineData(100, TypePlanet.Antimatter, 3e38f)]
    public void TheWildestSystemThatTheServerAcceptsCanBeFought(int level, TypePlanet type, float amount)
    {
        using var game = TestGame.StartAtHome();
        var planet = new DataPlanet
        {
            Type = type,
            Name = PLanetName.Storm,
            LevelSize = 1000,
            LevelElement = 1000,
            HP = amount,
            MaterialPerSec = amount,
            MaterialCollect = amount,
            ShootTime = new(9999, 1, 1),
            addedEffectTick = DateTime.MaxValue.Ticks,
        };
        // The system is stored under the player's own account, so that it can be uploaded and then
        // fetched like any opponent's.
        var wild = new DataGameServer
        {
            userid = game.Profile.userid,
            level = level,
            rankChartId = int.MaxValue,
            MaterialCollect = amount,
            ListPlanet = [.. Enumerable.Repeat(planet, 11)],
        };
        DataGameServer? seen = null;
        // The fetch starts only when the upload has succeeded, so what is fought has been through
        // the server and through JSON.
        ServerSystem.SendRequest(
            SAVE_USER_DATA,
            new() { ["data"] = GameJson.Write(wild) },
            () => DataGameSave.GetEnemyData(wild.userid, enemy => seen = enemy));
        game.WaitUntil(() => seen is not null);
        // No name was set, so the guest name made from the id is shown.
        Assert.Equal((11, DataGameSave.GetGuestName(wild.userid)), (seen!.ListPlanet.Count, seen.ShownName));

        game.Attack(seen);
        game.Tap("Auto");
        game.Wait(8);

        // However wild the amounts, the loot must be a number from 0 up to just below
        // int.MaxValue.
        Assert.InRange(DataGameSave.GetStolenMaterial(seen), 0, int.MaxValue - 1);
    }

    [Fact]
    public void WithoutAServerTheOpponentHasCopiesOfThePlayersPlanets()
    {
        using var game = LoggedIn();
        game.Server.Stop();
        DataGameSave.GetRandomEnemy();
        game.Step();

        var enemy = DataGameSave.randomEnemy!;
        Assert.Equal("Sun", enemy.Name);
        Assert.InRange(enemy.level, 1, 4);
        // Destroying the opponent's only planet must leave the player's own intact, which shows
        // that the planets are copies and not shared objects.
        Assert.Single(enemy.ListPlanet).Type = TypePlanet.Destroy;
        Assert.False(DataGameSave.IsAllPlanetDestroyed());
    }

    /// <summary>
    /// 77141 stays while another id was the last one beaten. It is replaced once it is itself the
    /// beaten one, and so is an id that is zero, unknown or empty.
    /// </summary>
    [Theory]
    [InlineData("77141", "17", true)]
    [InlineData("77141", "77141", false)]
    [InlineData("0", "", false)]
    [InlineData("424242424", "", false)]
    [InlineData("", "", false)]
    public void TheBattlePassOpponentStaysUntilBeatenOrGone(string last, string beaten, bool stays)
    {
        using var game = LoggedIn();
        DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_LAST_ENEMY_ID, last);
        DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_LAST_WON_ID, beaten);
        DataGameSave.GetBattlePassEnemy();
        game.Wait(0.5);

        var id = $"{DataGameSave.battlePassEnemy!.userid}";
        // Whether the opponent stayed or was replaced, its id must be the stored one, so that the
        // next call finds it again.
        Assert.Equal((stays, id), (id == last, DataGameSave.GetMetaData(MetaDataKey.BATTLE_PASS_LAST_ENEMY_ID)));
        Assert.False(Popups.IsShowed);
    }

    [Fact]
    public void TheBossAndTheListsArriveAndARefusalKeepsTheOldOnes()
    {
        using var game = LoggedIn();
        var enemies = DataGameSave.listDataEnemies;
        var refreshes = 0;
        // Just the first request for the list is refused, so the second refresh below succeeds.
        game.Network.Inject(FIND_EIGHT_ENEMY, Faults.Refused(), times: 1);
        ServerSystem.RefreshListEnemy(() => refreshes++);
        DataGameSave.GetBossData();
        DataGameSave.GetTopRank();
        game.Step();

        Assert.Same(enemies, DataGameSave.listDataEnemies);
        Assert.Equal(GameManager.BOSS_HP, DataGameSave.bossData!.sunHp);
        Assert.NotEmpty(DataGameSave.listTopRank);

        ServerSystem.RefreshListEnemy(() => refreshes++);
        game.Step();
        Assert.NotSame(enemies, DataGameSave.listDataEnemies);
        // The refused refresh did not run its callback; the one call comes from the second.
        Assert.Equal(1, refreshes);
    }
}
