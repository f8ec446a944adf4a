namespace Orrery.Game.Social;

/// <summary>One achievement, at the step that the player has come to.</summary>
public sealed class AchievementViewRowController : RecordCell<AchievementViewRowData>
{
    public const float Height = 217.9f;

    readonly AchievementHeading heading = new();
    GoalCard card = null!;
    AchievementViewRowData data = null!;

    public static Node Build()
    {
        var row = new AchievementViewRowController();
        var card = row.card = new GoalCard(row.OnClaim);
        return card.With(row,
            Column(
                Tappable("Achievement detail", () => PopupAchievementDetail.Show(row.data), row.heading).FillWidth(),
                Row(Column(card.Progress, card.Reward.Anchored(Anchor.Left)).Gap(8).FillWidth(), card.ClaimButton)
                    .Gap(16).FillWidth())
                .Gap(14).FillWidth());
    }

    public override void LoadData(AchievementViewRowData data, int index)
    {
        (this.data, card.ClaimButton.Name) = (data, $"Claim {data.type}");
        UpdateUI();
    }

    public void UpdateUI() => heading.Show(data, card);

    public void OnClaim()
    {
        if (!data.TryClaim())
            return;

        UpdateUI();
        Sounds.PlayClick();
    }
}
