/*
 * Plays the battle pass from the ladder through a fight and back, and compares the wallet, the win
 * count and the stored claims with what the popups promised. Tests begin at Open, which seeds the
 * wins, walks from home to the ladder and returns once an opponent is loaded. From there they tap
 * buttons by label and read the results from static state such as DataGameSave, GameManager and
 * BattlePassProgress. A fight needs the tap on "Fight" and then OpenFight before its planets, suns
 * or damage can be examined.
 */
namespace Orrery.Game.Tests.Modes;

public class BattlePassTests
{
    [Fact]
    public void AWonFightOpensAPrizeThatIsPaidOnce()
    {
        using var game = Open(wins: 0);
        Assert.False(Popups.IsShowed);
        // With no wins the prize is still locked, so this tap must leave the wallet at zero.
        game.Tap("Free prize 1");
        Assert.Equal(0, game.Local.Diamond);

        // Held from before the fight, because a win replaces battlePassEnemy and the two userids
        // are compared afterwards.
        var opponent = DataGameSave.battlePassEnemy!;
        Assert.True(game.Sees(opponent.ShownName));
        game.Tap("Fight");
        game.OpenFight();
        game.WinFight();
        // Read after the win but before its popup is closed, so the last assertion also shows that
        // no later popup or prize adds material.
        var loot = game.Local.M_Material;
        game.Tap("OK");
        game.WaitForId("New reward unlocked!");
        game.TapId("OK");
        Assert.NotEqual(opponent.userid, DataGameSave.battlePassEnemy!.userid);
        Assert.True(game.Sees(DataGameSave.battlePassEnemy.ShownName));

        game.Tap("Free prize 1");
        game.Tap("OK");
        // A second tap on the claimed prize must pay nothing: the wallet ends with 10 diamonds,
        // not 20.
        game.Tap("Free prize 1");
        // An empty pending reward means that nothing is left over to be paid again on the way
        // home.
        Assert.True(GameManager.reward.IsEmpy());
        game.Tap("Back");
        game.WaitForScene(SceneName.Gameplay);
        Assert.Equal((loot, 10, 1), (game.Local.M_Material, game.Local.Diamond, BattlePassProgress.Wins));
    }

    // The ladder shows each prize's picture and amounts and scrolls by hand; the opponent has a name, a level and an avatar;
    // the fight gives no notice of its first shot.
    [Fact]
    public void TheLadderAndTheFightShowWhatTheirStepsFillAndNoMore()
    {
        using var game = Open(wins: 3);
        var opponent = DataGameSave.battlePassEnemy!;
        string[] labels =
            ["Battle Pass", "Free prizes", "VIP prizes", "Unlock VIP", "Claim", "Next opponent", opponent.ShownName, "level 6", "Fight"];
        // A text passes if it is a whole number or one of the labels above, so an unexpected
        // caption fails the test and is printed as its message.
        Assert.All(game.Texts, text => Assert.True(int.TryParse(text, out _) || labels.Contains(text), text));
        Assert.False(game.CanTap("Earlier levels") || game.CanTap("Later levels"));

        game.Tap("Fight");
        game.OpenFight();
        Assert.False(game.Sees("opens fire") || game.SeesId("Battle Pass"));
    }

    [Fact]
    public void ALostFightCostsALevelAndTheRematchIsNoHarder()
    {
        using var game = Open(wins: 10);
        // Plain planets are set before the fight is built from this opponent, so the strike
        // measured below comes from a planet with no element.
        DataGameSave.battlePassEnemy!.ListPlanet.ForEach(planet => planet.Type = TypePlanet.Default);
        game.Tap("Fight");
        game.OpenFight();
        var fullHp = DataGameSave.dataEnemy.Sun.Hp;
        // Ten wins raise the rival sun to 1.7 times its Hp: a sun of 1000 starts with 1700. After
        // the loss the rematch starts it at 1.5 times, or 1500.
        Assert.Equal((fullHp * 1.7f, 2), (DataGameSave.dataEnemy.sunHp, GameManager.battlePassAttackMissRange));

        var sun = SpaceManager.Instance.MainPlanet;
        game.WaitUntil(() => sun.Hp < game.Profile.sunHp);
        // A planet that strikes is destroyed by its own hit, which is how the attacker is found
        // once the sun has lost Hp.
        var striker = game.EnemyPlanets.Last(planet => planet.DataPlanet.IsDestroyed);
        // The player's sun takes seven tenths of the striker's Dame, so 100 costs it 70.
        Assert.Equal(game.Profile.sunHp - 0.7f * striker.Dame, sun.Hp, tolerance: 0.01);

        // One point left makes the next hit fatal, which spares the test a whole fight.
        GameManager.sunHp = 1;
        game.WaitForId("YOU LOSE!");
        game.TapId("OK");
        game.WaitForId("New reward unlocked!");
        game.TapId("OK");
        Assert.Equal(9, BattlePassProgress.Wins);

        game.Tap("Fight");
        game.OpenFight();
        // The base is the first fight's fullHp, so this fails if the rematch brings a sun of
        // another size as well as if the factor is wrong.
        Assert.Equal(fullHp * 1.5f, DataGameSave.dataEnemy.sunHp);
    }

    [Fact]
    public void ThePlayersShotsAreSoftenedAsTheOpponentsAre()
    {
        using var game = Open(wins: 1);
        game.Tap("Fight");
        game.OpenFight();
        // With the guards switched off, nothing stands between the shot and the sun.
        foreach (var guard in game.EnemyPlanets)
            guard.Node.Active = false;

        var before = DataGameSave.dataEnemy.sunHp;
        var shot = game.Planets[0];
        // Worked out before the shot, while the planet is whole. The softened damage is cut to a
        // whole number: 125 becomes 87.5 and then 87.
        var dealt = MathF.Truncate(0.7f * Damage.ToSun(shot.Fighter));
        game.Shoot(shot);
        Assert.Equal(before - dealt, DataGameSave.dataEnemy.sunHp);
    }

    // A shot's body is half of what it is at rest, the opponent's too; and the player's handle lets go of its planet at each attack.
    [Fact]
    public void AnAttackHalvesTheAttackersBodyAndLetsGoOfTheHandle()
    {
        using var game = Open(wins: 1);
        game.Tap("Fight");
        game.OpenFight();
        var attacks = Scene.Find<BattlePassGameplay>()!;
        // The radii are noted before the first attack, since an attacker's own collider shrinks
        // when it sets off.
        var atRest = game.EnemyPlanets.ToDictionary(planet => planet, planet => planet.Node.Get<CircleCollider>()!.Radius);
        var aimed = game.Planets[0];
        // Aim keeps the finger down and returns the point it was pulled to, which Release needs
        // later to finish the same gesture.
        var pulledTo = game.Aim(aimed, SpaceEnemyManager.EnemyPosition);
        Assert.Equal(aimed, PointPull.current);

        game.WaitUntil(() => attacks.attackPlanet is not null, seconds: 10);
        var attacker = attacks.attackPlanet!;
        Assert.Null(PointPull.current);
        // The attack clears the handle but not the aim, so the release below must still launch the
        // planet.
        Assert.True(aimed.IsAimed);
        Assert.Equal(atRest[attacker] / 2, attacker.Node.Get<CircleCollider>()!.Radius);
        game.Release(pulledTo);
        game.Wait(0.2);
        Assert.True(aimed.isFlying);
    }

    // Only in a battle does a shot lost to the clock begin its time to be restored.
    [Fact]
    public void AShotLostToTheClockStartsNoRestoreTime()
    {
        using var game = Open(wins: 1);
        game.Tap("Fight");
        game.OpenFight();
        // No opponent is left to strike or to be struck, so the flight can end by time alone.
        foreach (var guard in game.EnemyPlanets)
            guard.Node.Active = false;
        var shot = game.Planets[0];
        var shotAt = shot.DataPlanet.ShootTime;

        // The pull points a thousand units to the left, away from the rival, and the shot has to
        // run out its time.
        game.Release(game.Aim(shot, shot.Node.Position + new Vector2(-1000, 0)));
        game.Wait(20.5);
        Assert.True(shot.DataPlanet.IsDestroyed);
        Assert.Equal(shotAt, shot.DataPlanet.ShootTime);
    }

    [Theory]
    [InlineData(2, "diamonds", 30)]
    [InlineData(3, "stones", 10)]
    [InlineData(12, "elements", 5)]
    [InlineData(8, "minutes", 10)]
    [InlineData(5, "pieces of rarity 2", 1)]
    [InlineData(50, "pieces of rarity 4", 1)]
    public void APrizeAndItsFlagOutliveAPowerCutUnderItsPopup(int level, string paid, int amount)
    {
        using var game = Open(wins: level);
        // Both are taken before the claim: minutes are counted from start, and skin pieces as a
        // difference from what was already held.
        var (start, before) = (GameManager.UtcNow, DataGameSave.skinPieces.ToArray());
        game.Tap($"Free prize {level}");
        // The game is killed with the popup still open, but not before the save is through; a
        // crash during the save would test something else.
        game.WaitUntil(() => Popups.IsShowed && !DataGameSave.IsSaving);
        game.Crash();

        // Wallet amounts are read whole, as the wallet starts empty. The minutes are whole ones
        // between start and the end of the restore, and the clamp turns an end time in the past
        // into zero.
        var gains = new Dictionary<string, long>
        {
            ["diamonds"] = game.Local.Diamond,
            ["stones"] = game.Local.CountBlackHoleStones(),
            ["elements"] = Kinds.Elements.Sum(element => game.Local[element]),
            ["minutes"] = Math.Max(0, (DataGameSave.autoRestoreEndTime - start.Ticks) / TimeSpan.TicksPerMinute),
            ["pieces of rarity 2"] = PiecesWon(2),
            ["pieces of rarity 4"] = PiecesWon(4),
        };
        // Single demands exactly one gain that is not zero, so a prize that also paid something
        // else would fail.
        Assert.Equal(new(paid, amount), Assert.Single(gains, gain => gain.Value != 0));
        // CanClaim counts from zero while the buttons count from one: "Free prize 2" is index 1.
        Assert.False(BattlePassProgress.CanClaim(level - 1, vip: false));

        int PiecesWon(int rarity) => SkinDataReader.OfRarity(rarity).Sum(skin => SkinInventory.Pieces(skin) - before[(int)skin]);
    }

    [Fact]
    public void ASkinPrizeThatCannotBeSavedIsOfferedAgain()
    {
        using var game = Open(wins: 5);
        // One save is refused, so the first claim fails and the second goes through.
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Refused(), times: 1);
        game.Tap("Free prize 5");
        game.WaitForId("Something wrong happened, please try again");
        game.Tap("OK");
        Assert.False(game.SeesId("Claimed"));

        game.Tap("Free prize 5");
        game.WaitForId("You found");
    }

    [Fact]
    public void TheVipTrackIsSoldOnceAndPaysMore()
    {
        using var game = Open(wins: 1);
        // Without VIP this tap leads to the purchase instead of the prize, and cancelling it must
        // leave IsVip false.
        game.Tap("VIP prize 1");
        game.Tap("Cancel");
        game.WaitForId("Purchase failed, please try again.");
        game.TapId("OK");
        Assert.False(BattlePassProgress.IsVip);

        game.Tap("Unlock VIP");
        game.Tap("Confirm");
        game.WaitForId("Battle Pass vip activated");
        game.TapId("OK");
        game.Tap("VIP prize 1");
        game.Tap("OK");
        Assert.Equal(50, game.Local.Diamond);

        // Called directly, as the button is gone once VIP is owned; the second's wait gives a
        // wrongly opened purchase dialog time to appear.
        BattlePass.BuyVipBattlePass();
        game.Wait(1);
        Assert.False(game.CanTap("Unlock VIP") || game.CanTap("Confirm"));
    }

    [Fact]
    public void TheAutomaticRestoreSparesTheElementsOfLivingPlanets()
    {
        using var game = Open(wins: 0);
        // The first planet is dead and the second is alive with an element, so one restore shows
        // both outcomes: the first comes back as Default and the second stays Fire.
        game.Profile.ListPlanet[0].Type = TypePlanet.Destroy;
        game.Profile.ListPlanet[1].Type = TypePlanet.Fire;
        AutoRestore.Extend(minutes: 5);
        Scenes.ChangeSceneForced(SceneName.BattlePass);
        game.Wait(0.1);

        Assert.Equal([TypePlanet.Default, TypePlanet.Fire], game.Profile.ListPlanet.Take(2).Select(planet => planet.Type));
    }

    [Fact]
    public void WithNoOpponentAtHandTheFightButtonSaysSoAndTriesAgain()
    {
        using var game = Open(wins: 0);
        (DataGameSave.battlePassEnemy, DataGameSave.listDataEnemies) = (null, []);
        // The chosen opponent and the list to pick from are both empty here, so the tap has nobody
        // to fight.
        game.Tap("Fight");
        game.WaitForId("Error when loading data");
        game.TapId("Try Again");
        // "Try Again" goes on into the fight by itself, with no second tap on "Fight".
        game.WaitForScene(SceneName.BattlePassGameplay);
    }

    [Theory]
    [InlineData("")]
    [InlineData("nonsense")]
    [InlineData("[0]")]
    public void ADamagedClaimListCountsAsUnclaimed(string stored)
    {
        // Prize 2 must stay claimable whatever text is stored, and pay its usual 30 diamonds.
        using var game = Open(wins: 2, (MetaDataKey.BATTLE_PASS_PRIZE_RECEIVED_NORMAL, stored));
        game.Tap("Free prize 2");
        Assert.Equal(30, game.Local.Diamond);
    }

    /// <summary>Goes from home to the ladder, and past the notice of a waiting prize.</summary>
    internal static TestGame Open(int wins, params (string Key, string Value)[] metaData)
    {
        var game = TestGame.StartAtHome(level: 6, _ =>
        {
            BattlePassProgress.Wins = wins;
            foreach (var (key, value) in metaData)
                DataGameSave.SaveMetaData(key, value);
        });
        game.Tap("Event");
        game.Tap("Battle Pass");
        game.WaitForScene(SceneName.BattlePass);
        // Nothing has been claimed yet, so one win or more brings up the notice of a waiting
        // prize; with zero wins there is no "OK" to tap.
        if (wins > 0)
            game.TapId("OK");
        // Tests use battlePassEnemy straight after Open without a null check, so it must have
        // arrived before this returns.
        game.WaitUntil(() => !Popups.IsShowed && DataGameSave.battlePassEnemy is not null);
        game.Step();
        return game;
    }
}
