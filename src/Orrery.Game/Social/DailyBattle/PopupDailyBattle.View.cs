/*
 * Lays out the daily battle's dialog and wires its buttons to the popup's handlers.
 * CheckStatusAllButton later decides which of them show and which can be pressed.
 */
namespace Orrery.Game.Social;

public sealed partial class PopupDailyBattle
{
    readonly Label TxtAttackCount = Note().FontSize(26);
    Element prizeCard = null!;
    PillButton btnClaimable = null!, btnOK = null!, btnWatchAds = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupDailyBattle();
        popup.btnOK = Button("Fight", popup.OnOk, ButtonStyle.Danger).WithGlyph(Glyphs.Swords);
        popup.btnWatchAds = Button("One more attack", popup.WatchAdToBattle, ButtonStyle.Success).WithGlyph(Glyphs.Video);
        popup.btnClaimable = Button("Claim", popup.OnClaimable, ButtonStyle.Gold).Small().Sized(140, 68).Named("Claim prize");
        // Kept in a field because its background changes while a prize waits. The amount shown is
        // the same constant that OnClaimable grants.
        popup.prizeCard = Card(
            Caption("Prize for each battle").Left(), RewardView.Line(new() { diamond = PrizeDiamonds }), popup.btnClaimable);
        return Dialog(popup, "Daily Battle", popup.Close,
            popup.Contenders(), popup.prizeCard, popup.TxtAttackCount, Actions(popup.btnOK, popup.btnWatchAds));
    }
}
