namespace Orrery.Game.Social;

/// <summary>What the mailbox and an open mail share: the ways out, and on to the battle history and the rank reward.</summary>
public abstract class MailPopup : Popups
{
    public void Onclose() => Close();

    public void OnBattleHistory() => CloseThen(PopupOfflineHistory.Show);

    public void OnRankReward() => CloseThen(PopupRankReward.Show);

    protected Row Shortcuts() =>
        Row(Shortcut("Battle history", Glyphs.Swords, OnBattleHistory), Shortcut("Rank reward", Glyphs.Trophy, OnRankReward))
            .Gap(18).FillWidth();

    static PillButton Shortcut(string id, Sprite glyph, Action onClick) =>
        Button(id, onClick, ButtonStyle.Quiet).WithGlyph(glyph).Small().Sized(Length.Fill, 68);
}
