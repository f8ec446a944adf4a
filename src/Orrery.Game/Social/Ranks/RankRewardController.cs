/*
 * Lists the waiting rank reward as a row with a claim button. GameStatics.RewardRankValue is the
 * state behind it: Reload reads it, and a claim clears it, grants the diamonds and reloads the
 * popup.
 */
using static System.FormattableString;

namespace Orrery.Game.Social;

/// <summary>The list of rank rewards, which holds one at most.</summary>
public sealed class RankRewardController()
    : DialogList<int>(RankRewardCellView.Build, rowHeight: 150)
{
    /// <summary>
    /// A value of 300 gives one row with 300; zero or less gives an empty list.
    /// </summary>
    public void Reload() => Set(GameStatics.RewardRankValue > 0 ? [GameStatics.RewardRankValue] : []);
}

/// <summary>The row of a waiting rank reward.</summary>
public sealed class RankRewardCellView : RecordCell<int>
{
    readonly Label Content = Paragraph(size: 26).Aligned(TextAlign.Left);

    public static Node Build()
    {
        var row = new RankRewardCellView();
        return Card(row, row.Content, Button("Claim", OnClaim, ButtonStyle.Gold).Small().Sized(140, 68)).Backed(Theme.Claimable);
    }

    public static void OnClaim()
    {
        // The amount is copied before the value is cleared, and cleared before Reload, which would
        // otherwise list the same reward again.
        var diamonds = GameStatics.RewardRankValue;
        GameStatics.RewardRankValue = 0;
        DataGameSave.GrantAndSave(new() { diamond = diamonds });
        Popups.Existing<PopupRankReward>()?.Reload();
    }

    public override void SetData(int diamonds, int index) =>
        Content.Text = TextMan.Get("Congratulation!!! Yout got ") + Invariant($"{TextConstants.M_Money} {diamonds}");
}
