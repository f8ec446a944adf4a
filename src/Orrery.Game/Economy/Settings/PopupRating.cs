/*
 * Shows a letter with a one-time gift above a list of links. Whether the gift is taken is kept in
 * the saved metadata under GIFT_LETTER, which Appear reads to show or hide the gift button and
 * ReceiveGift reads again before it pays. The payout goes through PopupShop.RevealStones, which
 * grants the draw, runs the callback given here and then saves.
 */
namespace Orrery.Game.Economy;

/// <summary>The gift letter, which pays once, and the ways to the battle history, the rank rewards and the community.</summary>
public sealed class PopupRating : Popups
{
    const string Path = "Pop-ups/Rating/Popup Rating";
    const string Received = "true";
    const int GiftStones = 20, GiftDiamonds = 200;

    Element giftButton = null!;

    static bool IsGiftReceived => DataGameSave.GetMetaData(MetaDataKey.GIFT_LETTER) == Received;

    public static void Show() => CheckInstance<PopupRating>(Path).Appear();

    public static void Hide()
    {
        // Does nothing when there is no such popup, though the click sounds either way.
        Existing<PopupRating>()?.Disappear();
        Sounds.PlayClick();
    }

    public override void Appear()
    {
        giftButton.Active = !IsGiftReceived;
        base.Appear();
    }

    public void OnBattleHistory() => CloseThen(PopupOfflineHistory.Show);

    public void OnRankReward() => CloseThen(PopupRankReward.Show);

    public void OnOpenFacebookGroup() => Links.Open(Settings.FacebookGroupUrl);

    public void OnOpenPlayStore() => Links.Open(GameManager.LINK_OF_GAME_ON_STORE);

    public void ReceiveGift()
    {
        // A press that comes after the mark is set pays nothing, whatever the button shows.
        if (IsGiftReceived)
            return;

        // The mark is set in the callback because RevealStones runs it between the grant and the
        // save, so the 20 stones, the 200 diamonds and the mark are saved together. Set after that
        // save, it could be lost while the gift was kept, and the gift could be taken again.
        PopupShop.RevealStones(GiftStones, GiftDiamonds, () =>
        {
            giftButton.Active = false;
            DataGameSave.SaveMetaData(MetaDataKey.GIFT_LETTER, Received);
        });
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupRating();
        return Dialog(popup, "Gift letter", popup.Close,
            Layered(Halo(Palette.Gold.WithAlpha(0.5f), 380), Picture(Icons.Gift, 190)),
            Paragraph("Thank you for playing. We hope that your sun shines for a long time yet!").Padded(20, 0),
            popup.giftButton = Actions(Button("Open the gift", popup.ReceiveGift, ButtonStyle.Gold).WithGlyph(Glyphs.Gift)),
            Column(
                Way("Battle history", Glyphs.Swords, popup.OnBattleHistory),
                Way("Rank rewards", Glyphs.Trophy, popup.OnRankReward),
                Settings.FacebookGroupUrl == "" ? null : Way("Join our group", Glyphs.Friends, popup.OnOpenFacebookGroup),
                Settings.StorePageUrl == "" ? null : Way("Rate the game", Glyphs.Star, popup.OnOpenPlayStore)).FillWidth());
    }

    static Tile Way(string id, Sprite glyph, Action go) =>
        Tappable(id, go,
                Row(Glyph(glyph, 44, Palette.Cyan), Caption(id, 28).Left(), Glyph(Glyphs.Forward, 32, Palette.Secondary))
                    .Gap(16).Fill())
            .Padded(20, 0).Sized(Length.Fill, 88).Backed(Theme.Card);
}
