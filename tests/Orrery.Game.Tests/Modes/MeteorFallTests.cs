/*
 * Plays the meteor fall in a simulated game: from the alarm through the waves to the wallet, then
 * the claiming of the prizes that survived waves unlock. The tests of the fall itself share static
 * state such as MeteorBelt.listMeteors and GameManager.sunHp, which they change directly to force
 * a hit, a loss or a quiet wave. The prize tests skip the waves and write the best wave into the
 * saved metadata. EnterFall and AtPrizes return a running game, which the calling test must
 * dispose.
 */
namespace Orrery.Game.Tests.Modes;

[Lasts(8)]
public class MeteorFallTests
{
    const string Offer = "Watch ads to restore all planets?";

    /// <summary>
    /// Read from the metadata at each use, so a check after a restart sees the value that was
    /// saved, not one kept by the test.
    /// </summary>
    static int BestWave => DataGameSave.GetMetaDataNumber(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT);

    [Fact]
    public void TheAlarmLeadsThroughFourWavesToTheWalletAndThePrizes()
    {
        // The second planet starts destroyed, yet must stand as Default once the meteors have
        // come, while the Fire planet keeps its type.
        using var game = TestGame.StartAtHome(prepare: game =>
        {
            var planets = game.Profile.ListPlanet;
            (planets[0].Type, planets[1].Type, planets[1].ShootTime) = (TypePlanet.Fire, TypePlanet.Destroy, DateTime.MaxValue);
        });
        game.Tap("Meteor fall");
        game.Tap("Meteor falls");
        game.Tap("Close");
        game.WaitForMeteors(seconds: 220);
        Assert.Equal([TypePlanet.Fire, TypePlanet.Default, TypePlanet.Default], game.Planets.Select(planet => planet.Type));
        Assert.Equal(114, MeteorBelt.listMeteors.Count);

        // Only the waves before the last end with the offer. With four waves the loop runs for 1,
        // 2 and 3, and the fourth ends in the congratulation below.
        for (var wave = 1; wave < MeteorBelt.WaveCount; wave++)
        {
            game.WaitForId(Offer, seconds: 40);
            Assert.Equal(wave, BestWave);
            game.TapId("No");
            game.WaitForText($"Wave {wave + 1}", seconds: 6);
            Assert.Equal(GameManager.METEOR_FALL_HP, GameManager.sunHp);
            Assert.True(game.SeesId("Meteor Fall will come in {0}", 4));
        }

        game.WaitForId("Congratulation", seconds: 26);
        // Read while the result is still open, to be compared with the wallet after the restart.
        // The check that it is above zero keeps an unpaid run from passing as 0 = 0.
        var won = MeteorBelt.Instance.reward.material;
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);
        game.Restart();
        Assert.Equal((4, won, true), (BestWave, game.Local.M_Material, won > 0));
        Assert.True(PopupMeteorFallEventScript.HasUnclaimedPrize);
    }

    [Fact]
    public void TheSunsFallShowsTheResultOnceAndStopsTheWaves()
    {
        using var game = EnterFall();
        MeteorBelt.Instance.AddSpecificReward("diamond", 5, default, MeteorBelt.NormalMeteor);
        var meteor = MeteorBelt.listMeteors[0];
        // Moving the meteor to the origin makes it strike the sun within two steps, which costs
        // exactly its dame.
        meteor.Rigid.Teleport(default);
        game.Step(2);
        Assert.Equal(GameManager.METEOR_FALL_HP - meteor.dame, GameManager.sunHp);
        Assert.InRange(game.Find<ProgressBar>("Sun HP").FillAmount, 0.9f, 0.99f);

        // With one hit point left, the next strike ends the run. The long wait then shows that no
        // second popup and no further wave follow; the 5 diamonds are still paid, but no wave
        // counts as survived.
        GameManager.sunHp = 1;
        meteor.Rigid.Teleport(default);
        game.Wait(120);
        Assert.IsType<PopupMeteorResult>(Assert.Single(Popups.Stacks));
        game.Tap("OK");
        game.WaitForScene(SceneName.Gameplay);
        Assert.Equal((5, 0), (game.Local.Diamond, BestWave));
    }

    // The countdown keeps its last words at the end of a wave, and a video that is closed early leaves the waves waiting.
    [Fact]
    public void AnUnfinishedVideoKeepsTheWavesHaltedWhileThePlayerShootsOn()
    {
        using var game = EnterFall();
        // Without active meteors nothing can hurt the sun, so the wave ends by its countdown
        // alone.
        MeteorBelt.listMeteors.ForEach(meteor => meteor.Node.Active = false);
        game.WaitForId(Offer);
        Assert.True(game.SeesId("Survive in {0} seconds to win", 0));
        game.TapId("Yes");
        game.Tap("Close video");
        game.Wait(30);
        // One assertion for three conditions: it fails if any of them is true.
        Assert.False(GameManager.executeFinish || game.Sees("Wave 2") || Popups.IsShowed);

        game.Launch(game.Planets[0], at: new(0, 100));
        Assert.True(game.Planets[0].isFlying);
        game.Tap("Back");
        game.TapId("Yes");
        game.WaitForScene(SceneName.Gameplay);
    }

    [Fact]
    public void AFinishedVideoRebuildsTheSystemEvenDuringAFlight()
    {
        using var game = EnterFall();
        MeteorBelt.listMeteors.ForEach(meteor => meteor.Node.Active = false);
        // Each planet meets the rebuild in another state: one with a changed type, one that has
        // already hit the sun, and one in flight. The type must survive, and all three must be
        // ready again.
        game.Planets[0].SetType(TypePlanet.Ice);
        game.Planets[1].AfterHitSun();
        var size = Camera.Main!.Size;
        // Launching with two seconds left makes the flight outlast the wave, so the offer and its
        // video come while the planet is still under way.
        game.WaitUntil(() => game.SeesId("Survive in {0} seconds to win", 2));
        game.Launch(game.Planets[2], at: new(0, 100));
        game.WaitForId(Offer);
        game.TapId("Yes");
        game.WaitForText("auto restore for 3 mins");
        Assert.True(game.Planets[2].isFlying);
        game.Tap("Great");
        game.Wait(8);

        Assert.Equal([TypePlanet.Ice, TypePlanet.Default, TypePlanet.Default], game.Planets.Select(planet => planet.Type));
        Assert.All(game.Planets, planet => Assert.True(planet.IsReady));
        Assert.Equal((Vector2.Zero, size), (Camera.Main.Node.Position, Camera.Main.Size));
        Assert.True(GameManager.IsAutoRestorePlanet && game.Sees("Wave 2"));
    }

    [Theory]
    [InlineData(1, 500, 0, 0)]
    [InlineData(2, 0, 300, 0)]
    [InlineData(3, 0, 0, 30)]
    public void APrizeIsKeptWithItsFlagThoughThePowerFailsBeforeItsPopupIsClosed(int id, int diamonds, int stones, int pieces)
    {
        using var game = AtPrizes(bestWave: 3);
        // The pieces are compared by their sum, as a difference from before, so the test needs
        // neither an empty start nor the skin that was drawn.
        var piecesBefore = DataGameSave.skinPieces.Sum();
        Assert.False(game.CanTap("Claim 4"));
        game.Tap($"Claim {id}");
        // Two stacked popups are the prize list and the reward on top of it. The crash must wait
        // for the save to end, or it would test a lost save instead.
        game.WaitUntil(() => Popups.Stacks.Count == 2 && !DataGameSave.IsSaving);
        Assert.True(GameManager.reward.IsEmpy());
        game.Crash();

        // A second payout of the same prize after the crash must add nothing: for prize 1 the
        // wallet stays at 500 diamonds, not 1000.
        PopupMeteorFallEventScript.OnReward(id);
        game.Tap("Meteor fall");
        game.Wait(1);
        Assert.Equal((diamonds, stones), (game.Local.Diamond, game.Local.CountBlackHoleStones()));
        Assert.Equal(pieces, DataGameSave.skinPieces.Sum() - piecesBefore);
        Assert.All([1, 2, 3], prize => Assert.Equal(prize != id, game.CanTap($"Claim {prize}")));
    }

    [Fact]
    public void SkinPiecesThatCouldNotBeSavedCanBeClaimedAgainAndTheMysteryPrizeOnlyOnce()
    {
        using var game = AtPrizes(bestWave: 4);
        // Only the first save is refused, so prize 3 fails and stays claimable, while prize 4 is
        // saved normally and is gone after the crash.
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Refused(), times: 1);
        game.Tap("Claim 3");
        game.WaitForId("Something wrong happened, please try again");
        game.Tap("OK");
        game.Tap("Claim 4");
        game.WaitUntil(() => Popups.Stacks.Count == 2 && !DataGameSave.IsSaving);
        game.Crash();

        game.Tap("Meteor fall");
        game.Wait(1);
        Assert.Equal((true, false), (game.CanTap("Claim 3"), game.CanTap("Claim 4")));
    }

    [Fact]
    public void APrizeThatIsClaimedWhileADrawFailsStaysClaimed()
    {
        using var game = AtPrizes(bestWave: 3);
        // The reply to the draw comes late and with an empty body, which leaves time to claim
        // prize 1 before the draw of prize 3 fails.
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, _ => Faults.Late(3)(() => new HttpReply(200, [])), times: 1);
        game.Tap("Claim 3");
        game.Tap("Claim 1");
        game.WaitForId("Something wrong happened, please try again");

        game.Wait(1);
        PopupMeteorFallEventScript.OnReward(1);
        Assert.Equal((500, ""), (game.Local.Diamond, DataGameSave.GetMetaData(MetaDataKey.METEOR_FALL_WIN_3)));
    }

    /// <summary>
    /// The fall flag must be set before the scene changes, as the same scene also serves the
    /// ordinary belt. Returns once the meteors are there.
    /// </summary>
    internal static TestGame EnterFall()
    {
        var game = TestGame.StartAtHome();
        MeteorBelt.isMeteorFall = true;
        Scenes.ChangeScene(SceneName.MeteorBelt);
        game.WaitForMeteors();
        return game;
    }

    /// <summary>
    /// The best wave is written when the prize popup is already open, so callers rely on its
    /// buttons following the metadata.
    /// </summary>
    internal static TestGame AtPrizes(int bestWave)
    {
        var game = TestGame.StartAtHome();
        game.Tap("Meteor fall");
        game.Wait(2);
        DataGameSave.SaveMetaData(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT, bestWave);
        return game;
    }
}
