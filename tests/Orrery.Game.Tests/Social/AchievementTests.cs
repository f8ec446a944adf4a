/*
 * Checks the ladders of achievements from their data to the screen: the toast for a step reached,
 * the claim that pays it, and the detail popup. The tests set counters in game.Local and then
 * watch what is shown, claimed or stored.
 */
namespace Orrery.Game.Tests.Social;

public class AchievementTests
{
    [Fact]
    public void EveryStepHasARewardAndANameWithItsThreshold()
    {
        using var game = TestGame.Start();
        // The order matters as well as the content, because the list is indexed by the enum's
        // number, as the last test here does.
        Assert.Equal(Enum.GetValues<Achievements>(), PlayfabManager.achievements.Select(data => data.type));
        Assert.All(PlayfabManager.achievements, data =>
        {
            Assert.Equal(data.Ladder.Count, data.meteriorReward.Length);
            // The name is one line, then a line with the threshold as a whole number: for a step
            // of 10, "100" does not match. A "#" or "<" anywhere would be a placeholder or markup
            // left in the text.
            Assert.All(data.Ladder.Index(),
                step => Assert.Matches($@"^[^#<]+\n[^#<]*\b{step.Item}\b[^#<]*$", data.NameOf(step.Index)));
        });
    }

    [Fact]
    public void StepsAreToastedOnceAndInTurnThoughTheSceneChanges()
    {
        using var game = TestGame.StartAtHome();
        // This step counts as claimed before the counter reaches it.
        Prefs.SetInt(GameCenters.ClaimKey(Achievements.watch_ads, 0), 1);
        game.Local.WatchAds = 10;
        game.Local.StartBattle = 10;
        game.Local.StartBattle = 11;
        game.Local.DestroyPlanet = 600;
        // 600 passes several steps at once and 601 passes no new one, so the toasts for 10 and 50
        // must follow each other without repeating.
        game.Local.DestroyPlanet = 601;

        game.Wait(3);
        Assert.True(game.Sees("Fight 10 battles") && !game.Sees("World breaker"));
        game.WaitForText("Destroy 10 planets", seconds: 2);
        Scenes.ChangeScene(SceneName.Neightbor);
        game.WaitForText("Destroy 50 planets", seconds: 2);
        game.Wait(4);
        Assert.False(game.Sees("World breaker") || game.Sees("Veteran") || game.Sees("Stargazer"));
    }

    [Fact]
    public void ClaimsClimbTheLadderToItsEndAndSurviveAPowerCut()
    {
        using var game = TestGame.StartAtHome(level: 5, prepare: game => game.Local.destroySolarByOneHit = 1000);
        var shots = PlayfabManager.achievements[0];
        game.Tap("Menu");
        game.Tap("Achievements");
        game.Wait(1);
        Assert.True(game.Sees("1000/1") && game.Sees("5/5"));
        game.Tap("Claim level_up");
        // A row keeps its button's name while it moves up, so one tap for each step climbs the
        // whole ladder.
        foreach (var _ in shots.Ladder)
            game.Tap($"Claim {shots.type}");
        Assert.True(game.Sees("5/10") && game.Sees("Done"));
        game.Wait(1);

        game.Crash();
        // Neither can be claimed: the first ladder is at its end, and the second stands at 5 of
        // 10.
        Assert.False(shots.TryClaim() || PlayfabManager.achievements[1].TryClaim());
        Assert.Equal(shots.meteriorReward.Sum(), game.Local.M_Material);
        Assert.All(Kinds.Elements, element => Assert.Equal(2, game.Local[element]));
    }

    // The detail keeps what it is given and shows its template as it stands; a row leads nowhere.
    [Fact]
    public void NothingOpensTheDetailAndItFillsNothingFromWhatItIsGiven()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Menu");
        game.Tap("Achievements");
        game.Wait(1);
        // The row has no button to name, so its label is found by its text and tapped by position.
        game.TapAt(Scene.Root.GetAll<Label>().First(label => label.IsShown && label.ShownText == "Veteran").Position);
        game.Wait(1);
        Assert.Null(Popups.Existing<PopupAchievementDetail>());

        var data = PlayfabManager.achievements[(int)Achievements.battle];
        PopupAchievementDetail.Show(data);
        game.Wait(1);
        var detail = Popups.Existing<PopupAchievementDetail>()!;
        Assert.Same(data, detail._data);
        Assert.Equal([TextMan.Get("Achievement")], TestGame.TextsIn(detail.Root));
    }
}
