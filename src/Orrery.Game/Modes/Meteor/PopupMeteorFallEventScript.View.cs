/*
 * Builds and refreshes the meteor fall's panel. Build lays out two description pages, a card for
 * each prize and the switch, and keeps the controls that change in fields and in prizes. ShowPage
 * follows eventShow and runs on appearing and on a page turn. ShowState reads the saved progress
 * and runs on appearing and on each update while the popup is open, so a claim shows without being
 * announced.
 */
namespace Orrery.Game.Modes;

public sealed partial class PopupMeteorFallEventScript
{
    readonly PopupCustom popup = new();
    /// <summary>
    /// As long as ClaimKeys, so a new key also needs a card in Build: ShowState goes through all
    /// rows and would meet an empty one.
    /// </summary>
    readonly (Row Card, PillButton Claim, Image Claimed, Image Lock)[] prizes =
        new (Row, PillButton, Image, Image)[ClaimKeys.Length];
    Toggle onOff = null!;
    Image eventImg = null!;
    Label txtDescription1 = null!, txtDescription2 = null!;
    PillButton nextButton = null!;

    protected override void OnUpdate()
    {
        if (popup.IsOpen)
            ShowState();
    }

    [Resource(Popups.Folder + "Pop-ups/Custom/Popup Meteor Fall Event")]
    static Node Build()
    {
        var panel = new PopupMeteorFallEventScript();
        panel.popup.Appearing += panel.ShowPage;
        panel.popup.Appearing += panel.ShowState;
        return Dialog(panel.popup, "Meteor fall", panel.popup.Onclose,
            panel.Pages(),
            Column(
                panel.PrizeCard(1, Icons.Diamond, "{0} diamonds", PrizeDiamonds),
                panel.PrizeCard(2, Icons.ColorfulStone, "{0} element stones", PrizeStones),
                panel.PrizeCard(3, Icons.SkinPiece, "{0} skin pieces", PrizeSkinPieces),
                panel.PrizeCard(4, Icons.Chest, "A mystery prize")).FillWidth(),
            Row(Caption("Let meteor falls come").Left(), Switch("Meteor falls", _ => OnOffEvent()).Into(out panel.onOff))
                .Padded(20, 0).FillWidth()).With(panel);
    }

    Row Pages() =>
        Row(
                Layered(Halo(Palette.Fire.Faded(0.35f), 300), Picture(null, 210).Into(out eventImg)),
                Column(
                    Layered(
                        Paragraph("meteor_fall_page_1", 23).Left().Into(out txtDescription1),
                        Paragraph("meteor_fall_page_2", 23).Left().Into(out txtDescription2)).Sized(Length.Fill, 190),
                    Button("", NextEvent, ButtonStyle.Quiet).WithGlyph(Glyphs.Forward).Small().Named("Page")
                        .Anchored(Anchor.Right).Into(out nextButton)).Gap(6).FillWidth())
            .Gap(20).Padded(18, 14).FillWidth().Backed(Theme.Well);

    /// <summary>
    /// The id is the wave, counted from 1, and its row is at id - 1. A text without a placeholder,
    /// like the mystery prize, ignores the amount.
    /// </summary>
    Row PrizeCard(int id, Sprite picture, string prizeId, int amount = 1)
    {
        var wave = Note().Left();
        var prize = Value(size: 28).Left();
        // The texts are looked up each time the popup appears, not once when the card is built.
        popup.Appearing += () =>
        {
            wave.Text = TextMan.Format("Survive wave {0}", id);
            prize.Text = TextMan.Format(prizeId, amount);
        };
        // A reference, because the rows are value tuples: Into would otherwise fill a local copy
        // and leave the array empty.
        ref var row = ref prizes[id - 1];
        return Card(
            Picture(picture, 72),
            Column(wave, prize).Gap(0).FillWidth(),
            Layered(
                Button("Claim", () => OnReward(id), ButtonStyle.Gold).Named($"Claim {id}").Into(out row.Claim),
                Glyph(Glyphs.Check, 48, Palette.Green).Named($"Claimed {id}").Into(out row.Claimed),
                Glyph(Glyphs.Lock, 40, Palette.Secondary).Into(out row.Lock)).Wide(170)).Into(out row.Card);
    }

    void ShowPage()
    {
        // Both descriptions lie in the same place, so exactly one of them may be active.
        var isFirst = eventShow == 1;
        txtDescription1.Active = isFirst;
        txtDescription2.Active = !isFirst;
        eventImg.Sprite = isFirst ? MeteorArt.Fall : Icons.Chest;
        nextButton.WithGlyph(isFirst ? Glyphs.Forward : Glyphs.Back, 26);
        nextButton.Caption.Text = TextMan.Get(isFirst ? "Next" : "Previous");
    }

    void ShowState()
    {
        // Taken from the saved setting, which OnOffEvent flips; the switch's own value is not used
        // there.
        onOff.IsOn = IsEventOn;
        for (var id = 1; id <= prizes.Length; id++)
        {
            var row = prizes[id - 1];
            var canClaim = CanClaim(id);
            // Lock, button and check mark exclude one another. With two waves survived and the
            // first prize claimed, card 1 shows the check, card 2 the button, and cards 3 and 4
            // the lock.
            row.Lock.Active = !IsReached(id);
            row.Claim.Active = canClaim;
            row.Claimed.Active = IsReached(id) && !canClaim;
            row.Card.Background = canClaim ? Theme.Claimable : Theme.Card;
        }
    }
}
