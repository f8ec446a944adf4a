/*
 * Covers the boards of ranks: the tiers and their periods, the player's own line, the rewards by
 * place and the top list from the server. Entries are handed to the popups directly where the test
 * needs some, while the rank tab draws its rows from DataGameSave.listTopRank.
 */
namespace Orrery.Game.Tests.Social;

public class LeaderboardTests
{
    /// <summary>
    /// Cells can be in the scene without being shown, so only the visible ones are counted.
    /// </summary>
    static T[] Shown<T>() where T : Component => [.. Scene.Root.GetAll<T>().Where(cell => cell.Node.IsShown)];

    [Fact]
    public void ATierOpensTheBoardOfTheChosenPeriodAndEntriesShowTheirPlaces()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Ranks");
        game.Tap("Weekly");
        Assert.Equal(["Galaxy"], TestGame.TextsIn(game.Find<Tile>("Galaxy")));
        game.Tap("Galaxy");
        game.Wait(1);

        // No source hands the board its entries, so it shows its title and the player's name alone.
        var detail = Popups.Existing<PopupLeaderboardDetail>()!;
        Assert.Equal(3, (int)detail.type);
        Assert.Empty(Shown<LeaderboardDetailViewRowController>());
        Assert.Equal([TextMan.GetIfId("Galaxy"), TextMan.Get("Guest")], TestGame.TextsIn(detail.Root));
        // The numbers do not rise with the tiers, so the mapping is spelled out. Galaxy's weekly
        // board, the 3 above, is the one at index 2.
        Assert.Equal([11, 15, 3, 7, 19], Enumerable.Range(0, 5).Select(tier => (int)RankTiers.BoardOf(tier, RankType.Weekly)));
        game.Tap("Close");
        game.Wait(1);

        DataGameSave.dataEnemy = game.Opponent(3);
        // Of the two entries only the rival can be fought, so the Battle button found below
        // belongs to that row.
        PopupLeaderboardDetail.Show(Leaderboards.Planet_Week,
            new(isYou: true, "me", "", "Me", 900, 0, "Planet_Week"),
            new(isYou: false, "rival", "", "Rival", 700, 1, "Planet_Week"));
        game.Tap("Battle");
        game.WaitForScene(SceneName.Battle);
        Assert.Equal(("rival", true), (GameStatics.EnemyPlayfabId, GameStatics.HasStartFromRank));
    }

    [Fact]
    public void TheOwnLineShowsAPlaceOnlyOnceAnEntryIsHandedToIt()
    {
        using var game = TestGame.StartAtHome(level: 25);
        // Listening starts before the tap, or its click would be missed.
        var heard = game.Listen();
        game.Tap("Ranks");

        // It opens on the Daily tab with that tab's click, beside the tap's own and the popup's.
        Assert.Equal(["ButtonClick", "ButtonClick", "Show_Popup"], heard.Select(clip => clip.Name).Order());
        var popup = Popups.Existing<PopupLeaderboard>()!;
        var line = Assert.Single(popup.Root.GetAll<OwnRankLine>());
        Assert.Equal([game.Profile.Name], TestGame.TextsIn(line));

        // Places count from 0, so 4 is shown as "5"; the tier's name comes from the part of the
        // board's name before the period.
        popup.UpdateUserInfo(new(isYou: true, "me", "", "Me", 900, 4, "SolarSystem_Month"));
        Assert.Equal([game.Profile.Name, TextMan.GetIfId("SolarSystem"), "5", "900"], TestGame.TextsIn(line));
    }

    [Theory]
    [InlineData(RankType.Daily)]
    [InlineData(RankType.Weekly)]
    [InlineData(RankType.Monthly)]
    public void ABetterPlaceIsWorthMoreInEveryTier(RankType period)
    {
        using var game = TestGame.Start();
        // Compares the first place, 0, with the second, 1; equal rewards would fail too.
        Assert.All(Enumerable.Range(0, RankTiers.Names.Count),
            tier => Assert.True(RankTiers.RewardOf(period, 0, tier) > RankTiers.RewardOf(period, 1, tier)));
    }

    [Fact]
    public void TheRankTabFollowsTheServersTopList()
    {
        using var game = TestGame.StartAtHome();
        game.WaitUntil(() => DataGameSave.listTopRank.Count > 0);
        Scenes.ChangeScene(SceneName.Neightbor);
        game.Tap("Top rank");
        game.WaitUntil(() => game.Sees("10000"));

        // A row has the name, the rank points and the prize, and nothing of its place or its player's looks.
        var first = DataGameSave.listTopRank[0];
        Assert.Equal([first.Name, $"{first.rankPoint}", "10000"], TestGame.TextsIn(Shown<EventScrollerCellView>()[0].Node));

        // The list is replaced while the tab is open, and its rows must go without the tab being
        // opened again.
        DataGameSave.listTopRank = [];
        game.Wait(0.5);
        Assert.Empty(Shown<EventScrollerCellView>());
        Assert.DoesNotContain("5000", game.Texts);
    }
}
