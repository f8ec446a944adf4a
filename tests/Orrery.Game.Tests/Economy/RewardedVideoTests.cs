/*
 * Checks what a rewarded video pays and when, by asking GoogleMobileAdsManager for one at home and
 * letting the test game's clock run. The first test lets the video end and reads the order of
 * events from the log; the second closes it early. Outcomes are seen through the callbacks, the
 * WatchAds count and the game clock.
 */
namespace Orrery.Game.Tests.Economy;

public class RewardedVideoTests
{
    [Fact]
    public void OnlyTheLatestRequestIsPaidOnceAndTheGameWaitsMeanwhile()
    {
        using var game = TestGame.StartAtHome();
        var startedAt = Clock.GameTime;
        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => Log.Info("Paid: first"));
        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => Log.Info("Paid: second"));
        // Half a second is left here, so game time still equals startedAt. Of the next 20 seconds
        // the video takes that half, which leaves about 19.5 for the game, just above the 19 asked
        // for.
        game.Wait(VideoService.Seconds - 0.5);
        Assert.True(game.Sees("Reward in 1"));
        Assert.Equal(startedAt, Clock.GameTime);

        game.Wait(20);
        Assert.True(Clock.GameTime > startedAt + 19);
        Assert.Equal(
            ["Analytics: watch_ads_start", "Analytics: watch_ads_start", "Paid: second", "Analytics: watch_ads_done"],
            game.Logged.Select(entry => entry.Text)
                .Where(text => text.StartsWith("Paid") || text.StartsWith("Analytics: watch")));
        Assert.Single(game.Logged, entry => entry.Text == """Attribution: watch_ads_done {"watch_ads_done":"1"}""");
        Assert.Equal(1, game.Local.WatchAds);
    }

    [Fact]
    public void AVideoThatIsClosedEarlyPaysNothing()
    {
        using var game = TestGame.StartAtHome();
        List<string> outcomes = [];
        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => outcomes.Add("paid"));
        game.Wait(2);
        game.Tap("Close video");
        game.Wait(10);
        Assert.Empty(outcomes);
        Assert.Equal((1, 0), (Clock.Scale, game.Local.WatchAds));
    }
}
