using Orrery.Game.Tests.Social;

namespace Orrery.Game.Tests.Gameplay;

/// <summary>
/// Every kind of fight, won and stopped short at every moment of its reward, by a quit and by a power cut; a doubled win and a
/// lost fight also with their saves answered, late, never answered and refused. Each group of kinds is a class, so that they
/// run side by side.
/// </summary>
public abstract class WonFightTests(WonFightTests.Plain plain)
{
    public enum Kind { Ordinary, Revenge, Boss, Rank, DailyBattle, BattlePass }

    public enum Moment { AtTheFall, WithThePopupUp, AfterItsButton, DuringTheVideo, AfterTheVideo }

    const int LadderLevel = 4;

    static IEnumerable<object[]> CasesOf(params Kind[] kinds) =>
        from kind in kinds
        from moment in Enum.GetValues<Moment>()
        where kind != Kind.Boss || moment < Moment.DuringTheVideo // diamonds alone are not doubled
        from how in Enum.GetValues<Halt>()
        select new object[] { kind, moment, how };

    static IEnumerable<object[]> HeldCasesOf(params Kind[] kinds) =>
        from kind in kinds
        from how in Enum.GetValues<Halt>()
        from upload in Enum.GetValues<Upload>()
        select new object[] { kind, how, upload };

    [Lasts(8)]
    public sealed class Plundering(Plain plain) : WonFightTests<Plundering>(plain);

    public sealed class InTheLadderScene(Plain plain) : WonFightTests<InTheLadderScene>(plain);

    public sealed class OfEvents(Plain plain) : WonFightTests<OfEvents>(plain);

    /// <summary>The cases of a class of this table.</summary>
    protected static IEnumerable<object[]> CasesOf(Type group) => group.Name switch
    {
        nameof(Plundering) => CasesOf(Kind.Ordinary, Kind.Revenge),
        nameof(InTheLadderScene) => CasesOf(Kind.Boss, Kind.Rank),
        nameof(OfEvents) => CasesOf(Kind.DailyBattle, Kind.BattlePass),
        _ => [],
    };

    [Lasts(18)]
    public sealed class DoubledWithTheSaveHeld(Plain plain) : WonFightTests(plain), IClassFixture<Plain>
    {
        public static IEnumerable<object[]> Cases => HeldCasesOf(Kind.Ordinary, Kind.BattlePass);

        /// <summary>The second half of a doubled win is saved as the video ends, before the popup tells of it.</summary>
        [Theory]
        [MemberData(nameof(Cases))]
        public void ADoubledWinIsPaidTwiceWhereverTheGameStops(Kind kind, Halt how, Upload upload)
        {
            var reward = Fights.Reward(kind);
            using var game = Enter(kind);
            var before = Wallet(game);
            Win(game);
            game.WaitUntil(() => RewardIsUp, what: "the reward");
            game.Hold(upload);
            game.Tap("x2");
            game.WaitForId("Congratulation", seconds: VideoService.Seconds + 2);
            // The kill bench reads this line as a doubled fight.
            Assert.Single(game.Logged, entry => entry.Text == "WATCH ADS BATTLE x2 TRUE");

            game.Stop(how, upload);
            var paid = Wallet(game);
            Assert.Equal(Sum(before, Twice(reward)), paid);
        }
    }

    [Lasts(12)]
    public sealed class Lost(Plain plain) : WonFightTests(plain), IClassFixture<Plain>
    {
        public static IEnumerable<object[]> Cases => HeldCasesOf(Kind.Rank, Kind.BattlePass);

        /// <summary>A fight of the ladder's scene that is lost costs a level of the ladder, and a stop does not give it back.</summary>
        [Theory]
        [MemberData(nameof(Cases))]
        public void ALostFightCostsItsLadderLevelWhereverTheGameStops(Kind kind, Halt how, Upload upload)
        {
            using var game = Enter(kind, ladderLevel: LadderLevel);
            Assert.Equal(LadderLevel, BattlePassProgress.Wins);
            game.Hold(upload);
            GameManager.sunHp = 1;
            game.WaitForId("YOU LOSE!", seconds: 10);

            game.Stop(how, upload);
            Assert.Equal(LadderLevel - 1, BattlePassProgress.Wins);
        }
    }

    Plain Fights => plain;

    protected void Play(Kind kind, Moment moment, Halt how)
    {
        var reward = plain.Reward(kind);
        using var game = Enter(kind);
        var before = Wallet(game);
        Win(game);

        if (moment == Moment.AtTheFall)
            Assert.False(RewardIsUp);
        else
            game.WaitUntil(() => RewardIsUp, what: "the reward");
        if (moment == Moment.AfterItsButton)
            game.Tap("OK");
        if (moment >= Moment.DuringTheVideo)
            game.Tap("x2");
        if (moment == Moment.DuringTheVideo)
            game.Wait(VideoService.Seconds / 2);
        if (moment == Moment.AfterTheVideo)
            game.WaitForId("Congratulation");

        game.Stop(how);
        var paid = moment == Moment.AfterTheVideo ? Twice(reward) : reward;
        Assert.Equal(Sum(before, paid), Wallet(game));
        if (kind == Kind.DailyBattle)
            Assert.True(GameManager.isClaimableDailyBattle);
    }

    /// <summary>What each kind of fight pays when nothing stops it.</summary>
    public sealed class Plain
    {
        readonly Dictionary<Kind, long[]> rewards = [];

        public long[] Reward(Kind kind)
        {
            if (rewards.TryGetValue(kind, out var known))
                return known;

            using var game = Enter(kind);
            var (before, scene) = (Wallet(game), Scenes.LastScene);
            Win(game);
            game.WaitUntil(() => RewardIsUp, what: "the reward");
            game.Tap("OK");
            game.WaitForScene(scene);
            var reward = Wallet(game).Zip(before, (after, was) => after - was).ToArray();
            Assert.True(reward[0] > 50_000 || kind == Kind.Boss);
            return rewards[kind] = reward;
        }
    }

    static bool RewardIsUp => Popups.Existing<PopupBattleResult2>() is { IsOpen: true };

    /// <summary>The balances, the systems destroyed and the levels of the Battle Pass.</summary>
    static long[] Wallet(TestGame game) =>
    [
        game.Local.M_Material, game.Local.Diamond, .. Kinds.Elements.Select(element => game.Local[element]),
        game.Local.destroyedSolars, BattlePassProgress.Wins,
    ];

    static long[] Sum(long[] one, long[] other) => [.. one.Zip(other, (a, b) => a + b)];

    // A video doubles the balances, not the counts.
    static long[] Twice(long[] reward) => [.. reward.Select((amount, index) => index < reward.Length - 2 ? 2 * amount : amount)];

    /// <summary>Goes from home into a fight of that kind, as a player would, up to the first shot.</summary>
    /// <param name="ladderLevel">The levels of the Battle Pass that have been won already.</param>
    static TestGame Enter(Kind kind, int ladderLevel = 0)
    {
        var game = TestGame.StartAtHome(level: 6, prepare: _ =>
        {
            if (ladderLevel > 0)
                DataGameSave.SaveMetaData(MetaDataKey.BATTLE_PASS_WIN_COUNT, ladderLevel);
        });
        switch (kind)
        {
            case Kind.Ordinary:
                Scenes.ChangeScene(SceneName.Neightbor);
                game.WaitForScene(SceneName.Neightbor);
                game.Tap("Attack");
                break;
            case Kind.Revenge:
                using (var raider = TestGame.StartAtHome(level: 6, setup: new() { Server = game.Server, Name = "Raider", Seed = 2 }))
                {
                    ServerSystem.SendRequest(ServerConstants.UPDATE_IS_ATTACKED_CODE, new()
                    {
                        ["user_id"] = game.Profile.userid,
                        ["id"] = raider.Profile.userid,
                        ["name"] = "Raider",
                        ["mat"] = 0,
                    });
                    raider.Wait(1);
                }

                game.Use().Restart();
                game.WaitForText("- Raider");
                game.Tap("OK");
                game.Tap("Revenge");
                break;
            case Kind.Boss:
                game.WaitUntil(() => DataGameSave.bossData is not null);
                // Ten guards would draw every shot of six planets to themselves; what is paid is the sun's.
                DataGameSave.dataEnemy = DataGameSave.bossData!;
                DataGameSave.dataEnemy.Wreck([.. Enumerable.Range(0, DataGameSave.dataEnemy.ListPlanet.Count)]);
                Scenes.ChangeScene(SceneName.BattlePassGameplay);
                break;
            case Kind.Rank:
                game.WaitUntil(() => EventScroller.playerRank > 0);
                RankChartTests.OpenChart(game);
                game.Tap(game.Reachable.First(control => control.Name.StartsWith("Attack ")));
                break;
            case Kind.DailyBattle:
                game.Tap("Event");
                game.Tap("Daily Battle");
                game.Tap("Fight");
                break;
            case Kind.BattlePass:
                game.Tap("Event");
                game.Tap("Battle Pass");
                game.WaitUntil(() => DataGameSave.battlePassEnemy is not null && !GameStatics.IsAnimating);
                // The levels won already have unlocked their prizes.
                if (ladderLevel > 0)
                    game.TapId("OK");
                game.Tap("Fight");
                break;
        }

        game.OpenFight();
        return game;
    }

    /// <summary>Makes the opponent rich and weak, and shoots until its sun falls; not a frame longer.</summary>
    static void Win(TestGame game)
    {
        DataGameSave.dataEnemy.ListPlanet.ForEach(planet => (planet.HP, planet.CollectTime) = (1, GameManager.UtcNow.AddDays(-1)));
        DataGameSave.dataEnemy.sunHp = 1;
        var sun = SpaceEnemyManager.Instance.MainPlanet;
        while (!sun._IsDie)
        {
            var planet = game.Planets.First(planet => planet.IsReady);
            game.Release(game.Aim(planet, SpaceEnemyManager.EnemyPosition));
            game.WaitUntil(() => sun._IsDie || !planet.isFlying, what: "the end of the flight");
        }
    }
}

/// <summary>One class of <see cref="WonFightTests"/>, whose cases run one after another, and beside those of the others.</summary>
public abstract class WonFightTests<TGroup>(WonFightTests.Plain plain) : WonFightTests(plain), IClassFixture<WonFightTests.Plain>
{
    public static IEnumerable<object[]> Cases => CasesOf(typeof(TGroup));

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWonFightIsPaidExactlyOnceWhereverTheGameStops(Kind kind, Moment moment, Halt how) => Play(kind, moment, how);
}
