namespace Orrery.Game.Modes;

public sealed partial class PopupMeteorFallEventScript
{
    readonly PopupCustom popup = new();
    readonly (Row Card, Element Claim, Element Claimed, Element Lock)[] prizes = new (Row, Element, Element, Element)[ClaimKeys.Length];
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
                panel.PrizeCard(1, Icons.Diamond, Value($"{PrizeDiamonds}", 28)),
                panel.PrizeCard(2, Icons.ColorfulStone, Value(TextMan.Format("{0} element stones", PrizeStones), 28)),
                panel.PrizeCard(3, Icons.SkinPiece, Value(TextMan.Format("{0} skin pieces", PrizeSkinPieces), 28)),
                panel.PrizeCard(4, Icons.Chest, Caption("A mystery prize", 28))).FillWidth(),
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

    Row PrizeCard(int id, Sprite picture, Label prize)
    {
        ref var row = ref prizes[id - 1];
        return row.Card = Card(
            Picture(picture, 72),
            Column(Note().Left().Set(wave => wave.Text = TextMan.Format("Survive wave {0}", id)), prize.Left()).Gap(0).FillWidth(),
            Layered(
                Button("Claim", () => OnReward(id), ButtonStyle.Gold).Named($"Claim {id}").Into<Element>(out row.Claim),
                Glyph(Glyphs.Check, 48, Palette.Green).Named($"Claimed {id}").Into<Element>(out row.Claimed),
                Glyph(Glyphs.Lock, 40, Palette.Secondary).Into<Element>(out row.Lock)).Wide(170));
    }

    void ShowPage()
    {
        var isFirst = eventShow == 1;
        (txtDescription1.Active, txtDescription2.Active) = (isFirst, !isFirst);
        eventImg.Sprite = isFirst ? MeteorArt.Fall : Icons.Chest;
        nextButton.WithGlyph(isFirst ? Glyphs.Forward : Glyphs.Back, 26).Caption.Text = TextMan.Get(isFirst ? "Next" : "Previous");
    }

    void ShowState()
    {
        onOff.IsOn = IsEventOn;
        for (var id = 1; id <= prizes.Length; id++)
        {
            var (row, isReached, canClaim) = (prizes[id - 1], IsReached(id), CanClaim(id));
            (row.Lock.Active, row.Claim.Active, row.Claimed.Active) = (!isReached, canClaim, isReached && !canClaim);
            row.Card.Background = canClaim ? Theme.Claimable : Theme.Card;
        }
    }
}
