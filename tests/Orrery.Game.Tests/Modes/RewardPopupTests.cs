/*
 * Checks the reward popups: when doubling is offered, which action a video or a button runs, and
 * what a new showing replaces. Most tests pass actions that only add a word to a list, so the list
 * tells what ran, how often and in which order. A popup is reused between showings, and
 * Popups.Existing reaches it directly where a tap would not do.
 */
namespace Orrery.Game.Tests.Modes;

public class RewardPopupTests
{
    /// <summary>
    /// Amounts in the order in which the popup lists them. The popup must have been shown before,
    /// or there is none to read.
    /// </summary>
    static int[] Shown<T>() where T : RewardPopup => [.. Popups.Existing<T>()!.Rewards.Prizes.Select(prize => prize.Amount)];

    [Fact]
    public void DoublingIsOfferedOnlyForMoreThanFiftyThousandMaterial()
    {
        using var game = TestGame.StartAtHome();
        // The limit itself is excluded: 50,000 gets no offer and 50,001 does, but only if a
        // doubling action is passed as well.
        foreach (var (material, allowed, offered) in
            new[] { (50_001, true, true), (50_000, true, false), (50_001, false, false) })
        {
            PopupBattleResult2.Show("", "", new DataReward { material = material, ice = 4 }, null, allowed ? () => { } : null);
            game.Wait(1);
            Assert.Equal(offered, game.CanTap("x2"));
        }
    }

    // The doubling is paid by the video's own reward, once, and never by the popup's button.
    [Fact]
    public void AFinishedVideoPaysTheDoublingOnceAndTheButtonRunsOnlyTheActionAfterTheClose()
    {
        using var game = TestGame.StartAtHome();
        List<string> runs = [];
        void Show() => PopupBattleResult2.Show(
            "", "", new DataReward { material = 60_000 }, () => runs.Add("closed"), () => runs.Add("doubled"));

        Show();
        // Called in the same frame as the showing, this must not close the popup: x2 can still be
        // tapped next, and the close action has not run.
        Popups.Existing<PopupBattleResult2>()!.OnOk();
        game.Tap("x2");
        // A video closed early pays nothing and leaves the offer standing, so x2 can be tapped
        // again below.
        game.Tap("Close video");
        game.Wait(10);
        Assert.Empty(runs);

        game.Tap("x2");
        game.Wait(VideoService.Seconds + 1);
        Assert.Equal(["doubled"], runs);
        Assert.False(game.CanTap("x2"));

        Show();
        game.Tap("Close");
        // A second press after Close must not run the close action again; the list would then hold
        // "closed" twice.
        Popups.Existing<PopupBattleResult2>()!.OnOk();
        game.Wait(1);
        Assert.Equal(["doubled", "closed"], runs);
        Assert.False(Popups.IsShowed);
    }

    // A video pays the offer that it was started for, and nothing once that offer is replaced or closed, even by one that pays
    // the same way. A new offer is paid by its own video.
    [Fact]
    public void AVideoPaysOnlyTheOfferThatItWasStartedForWhileThatOfferStands()
    {
        using var game = TestGame.StartAtHome();
        List<string> runs = [];
        Action first = () => runs.Add("first"), second = () => runs.Add("second");
        // Each case acts while the first offer's video runs: it shows the same offer anew, shows
        // another, or closes the popup. The old video must then pay nothing. In the second case,
        // for example, the list stays empty until x2 is tapped again, and then holds only
        // "second".
        foreach (var (meanwhile, paidByItsOwnVideo) in new (Action, string[])[]
        {
            (() => Show(first), ["first"]),
            (() => Show(second), ["second"]),
            (() => Popups.Existing<PopupBattleResult2>()!.OnOk(), []),
        })
        {
            runs.Clear();
            Show(first);
            game.Tap("x2");
            meanwhile();
            game.Wait(VideoService.Seconds + 1);
            Assert.Empty(runs);

            Assert.Equal(paidByItsOwnVideo.Length > 0, game.CanTap("x2"));
            // Closing the popup leaves no offer to tap, so that case goes straight to the final
            // check.
            if (paidByItsOwnVideo.Length > 0)
            {
                game.Tap("x2");
                game.Wait(VideoService.Seconds + 1);
                game.Tap("OK");
            }

            game.Wait(1);
            Assert.Equal(paidByItsOwnVideo, runs);
        }

        void Show(Action doubled) => PopupBattleResult2.Show("", "", new DataReward { material = 60_000 }, null, doubled);
    }

    // Only the skins that were drawn are celebrated, until their popup closes.
    [Fact]
    public void EachShowingReplacesTheLastAndAllSkinsFitOnTheScreen()
    {
        using var game = TestGame.StartAtHome();
        PopupBattleResult2.Show("", "", new DataReward { material = 777, diamond = 9 }, null);
        Assert.Equal([777, 9], Shown<PopupBattleResult2>());
        Assert.False(Celebrates());

        // Each skin gets its own amount, 900 plus its number, so that a missing one can be told by
        // its text.
        PopupBattleResult2.Show("", "", Kinds.Planets.ToDictionary(skin => skin, skin => 900 + (int)skin), null);
        game.Wait(2);
        Assert.All(Kinds.Planets, skin => Assert.Contains($"{900 + (int)skin}", game.Texts));
        Assert.DoesNotContain("777", game.Texts);
        Assert.True(Celebrates());
        game.Tap("OK");
        Assert.False(Celebrates());

        // Neither of these rewards holds a skin, so neither popup may celebrate.
        foreach (var show in new Action[]
        {
            () => PopupMeteorResult.Show("", "", new DataReward { diamond = 4 }, null),
            () => PopupBlackHoleResult.Show("", "", new DataReward { ice = 2, isEffecStones = true }),
        })
        {
            show();
            game.Wait(1);
            Assert.False(Celebrates());
        }

        // The reward was marked with isEffecStones, so its ice must be pictured as a stone.
        Assert.Same(Icons.ElementStone((int)TypeMaterial.Ice),
            Popups.Existing<PopupBlackHoleResult>()!.Rewards.Prizes.Single().Picture);

        static bool Celebrates() => Scene.Root.GetAll<Celebration>().Any(celebration => celebration.IsPlaying);
    }
}
