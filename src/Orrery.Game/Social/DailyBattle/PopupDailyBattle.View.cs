namespace Orrery.Game.Social;

public sealed partial class PopupDailyBattle
{
    readonly Contender mine = new(Palette.Cyan), theirs = new(Palette.Red);
    readonly Label TxtAttackCount = Note().FontSize(26);
    Element prizeCard = null!;
    PillButton btnClaimable = null!, btnOK = null!, btnWatchAds = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupDailyBattle();
        return Dialog(popup, "Daily Battle", popup.Close,
            Row(popup.mine, Title("VS", 64).Tinted(Palette.Gold).Wide(110).At(0, 44), popup.theirs)
                .Gap(0).Padded(0, 20).FillWidth(),
            popup.prizeCard = Card(
                Caption("Prize for each battle").Left(),
                RewardView.Line(new() { diamond = PrizeDiamonds }),
                popup.btnClaimable = Button("Claim", popup.OnClaimable, ButtonStyle.Gold)
                    .Small().Sized(140, 68).Named("Claim prize")),
            popup.TxtAttackCount,
            Actions(
                popup.btnOK = Button("Fight", popup.OnOk, ButtonStyle.Danger).WithGlyph(Glyphs.Swords),
                popup.btnWatchAds = Button("One more attack", popup.WatchAdToBattle, ButtonStyle.Success)
                    .WithGlyph(Glyphs.Video)));
    }
}
