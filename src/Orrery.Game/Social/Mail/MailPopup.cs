namespace Orrery.Game.Social;

/// <summary>What the mailbox and an open mail share: the ways on to the battle history and the rank reward.</summary>
public abstract class MailPopup : Popups
{
    public void OnBattleHistory() => CloseThen(PopupOfflineHistory.Show);

    public void OnRankReward() => CloseThen(PopupRankReward.Show);

    protected Row Shortcuts() =>
        Row(
            Button("Battle history", OnBattleHistory, ButtonStyle.Quiet).WithGlyph(Glyphs.Swords).Small().Sized(Length.Fill, 68),
            Button("Rank reward", OnRankReward, ButtonStyle.Quiet).WithGlyph(Glyphs.Trophy).Small().Sized(Length.Fill, 68))
            .Gap(18).FillWidth();
}
