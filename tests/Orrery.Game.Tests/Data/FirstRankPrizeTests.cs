/*
 * Checks what the prize for a first rank adds to the player's holdings, and that it is paid once.
 * Tests log in, take a snapshot with Holdings, grant something and compare with a second snapshot,
 * so a gain of the wrong kind is caught as well as a wrong amount.
 */
using static Orrery.Game.Tests.Data.StartUpTests;

namespace Orrery.Game.Tests.Data;

public class FirstRankPrizeTests
{
    /// <summary>
    /// Rolls 59 and 60, 79 and 80, and 94 and 95 stand on both sides of a change of prize.
    /// </summary>
    [Theory]
    [InlineData(59, "200 stones")]
    [InlineData(60, "1 pieces")]
    [InlineData(79, "3 pieces")]
    [InlineData(80, "1000 diamonds")]
    [InlineData(85, "24 hours")]
    [InlineData(94, "200 shots")]
    [InlineData(95, "500 stones")]
    public void EachRollPaysItsPrizeOnceAndLeavesNothingForTheNextWin(int roll, string prize)
    {
        using var game = LoggedIn();
        var before = Holdings();
        DataGameSave.GivePrize(roll);
        game.TapId(prize.EndsWith("stones") ? "Return" : "Great");
        game.Wait(2);
        Assert.True(GameManager.reward.IsEmpy());
        // Measured only after the revisit, so a prize left over and paid again would show as a
        // larger gain.
        Revisit(game);

        var gains = Holdings().Select(now => $"{now.Value - before[now.Key]} {now.Key}");
        // Unchanged holdings read "0 ..." and are dropped; a loss starts with a minus sign, stays
        // and fails the test.
        Assert.Equal([prize], gains.Where(gain => !gain.StartsWith('0')));
    }

    [Fact]
    public void WhenTheSaveFailsAPrizeCountsAsClaimedOnlyIfItIsKept()
    {
        using var game = LoggedIn();
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, Faults.Refused());
        HashSet<(bool IsKept, bool IsClaimed)> outcomes = [];
        // Each draw claims its own number, so an earlier claim cannot pass for this one. Both
        // outcomes must turn up within the forty draws.
        for (var draw = 1; draw <= 40; draw++)
        {
            var before = Holdings().Values.Sum();
            DataGameSave.RewardFirstRank(() => DataGameSave.SaveMetaData("claimed", draw));
            game.Wait(0.2);
            outcomes.Add((Holdings().Values.Sum() > before, DataGameSave.GetMetaDataNumber("claimed") == draw));
        }

        Assert.Equal([(false, false), (true, true)], outcomes.Order());
    }

    [Fact]
    public void AutomaticRestoreIsAddedToWhatIsLeft()
    {
        using var game = LoggedIn();
        AutoRestore.Extend(30);
        AutoRestore.Extend(1440);

        // The second extension starts where the first ends: 30 and 1440 minutes make 1470.
        Assert.Equal(GameManager.UtcNow.AddMinutes(1470).Ticks, DataGameSave.autoRestoreEndTime);
    }

    /// <summary>
    /// Hours are rounded, so the seconds that pass during a test do not turn 24 into 23, and an end
    /// time in the past counts as 0.
    /// </summary>
    static Dictionary<string, long> Holdings() => new()
    {
        ["stones"] = Kinds.Elements.Sum(element => DataGameSave.dataLocal.Stones(element)),
        ["pieces"] = DataGameSave.skinPieces.Sum(),
        ["diamonds"] = DataGameSave.dataLocal.Diamond,
        ["hours"] = Math.Max(0, (long)Math.Round((new DateTime(DataGameSave.autoRestoreEndTime) - GameManager.UtcNow).TotalHours)),
        ["shots"] = DataGameSave.autoShootCount,
    };
}
