namespace Orrery.Game.Tests.Social;

public class LeaderboardTests
{
    [Fact]
    public void ATierOpensTheBoardOfTheChosenPeriodAndEntriesShowTheirPlaces()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Ranks");
        game.Tap("Weekly");
        game.Tap("Galaxy");
        game.WaitForId("Nobody is ranked yet");
        Assert.Equal(3, (int)Popups.Existing<PopupLeaderboardDetail>()!.type);
        Assert.Equal([11, 15, 3, 7, 19], Enumerable.Range(0, 5).Select(tier => (int)RankTiers.BoardOf(tier, RankType.Weekly)));
        game.Tap("Close");
        game.Wait(1);

        DataGameSave.dataEnemy = game.Opponent(3);
        PopupLeaderboardDetail.Show(Leaderboards.Planet_Week,
            new(isYou: true, "me", "", "Me", 900, 0, "Planet_Week"),
            new(isYou: false, "rival", "", "Rival", 700, 1, "Planet_Week"));
        game.Tap("Battle");
        game.WaitForScene(SceneName.Battle);
        Assert.Equal(("rival", true), (GameStatics.EnemyPlayfabId, GameStatics.HasStartFromRank));
    }

    [Theory]
    [InlineData(RankType.Daily)]
    [InlineData(RankType.Weekly)]
    [InlineData(RankType.Monthly)]
    public void ABetterPlaceIsWorthMoreInEveryTier(RankType period)
    {
        using var game = TestGame.Start();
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
        game.WaitUntil(() => game.Sees(DataGameSave.listTopRank[0].Name) && game.Sees("10000"));

        DataGameSave.listTopRank = [];
        game.WaitUntil(() => game.SeesId("Nobody is ranked yet") && !game.Sees("5000"));
    }
}
