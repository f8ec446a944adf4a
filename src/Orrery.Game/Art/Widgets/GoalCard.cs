using static System.FormattableString;

namespace Orrery.Game.Art;

/// <summary>A card for something to be counted up to and then claimed. Its owner lays the parts out.</summary>
public sealed class GoalCard : Row
{
    readonly ProgressBar bar = Bar();
    readonly Label count = Note();

    public GoalCard(Action? onClaim)
    {
        Progress = Row(bar, count.Aligned(TextAlign.Left).Set(label => label.MinimumSize = new(62, 0))).FillWidth();
        ClaimButton = Button("", onClaim, ButtonStyle.Gold).Small().Sized(140, 68).Silent();
        this.Gap(16).Padded(22, 14).Backed(Theme.Card).FillWidth();
    }

    /// <summary>The bar with its count.</summary>
    public Row Progress { get; }

    public RewardView Reward { get; } = RewardView.Line(size: 24);

    public PillButton ClaimButton { get; }

    public void Show(int progress, int target, bool isClaimed, DataReward reward)
    {
        var isReached = progress >= target;
        ClaimButton.Interactable = isReached && !isClaimed;
        ClaimButton.Caption.Text = TextMan.Get(isReached && isClaimed ? "Done" : "Claim");
        Background = ClaimButton.Interactable ? Theme.Claimable : Theme.Card;
        bar.FillAmount = (float)progress / target;
        bar.Bar = Theme.Pill(isReached ? Palette.Green : Palette.Cyan);
        // The count is shown as it stands, also once it has passed its goal.
        count.Text = Invariant($"{progress}/{target}");
        Reward.Show(reward);
    }
}
