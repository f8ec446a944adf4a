/*
 * Lays out one row of the rank lists and holds the setters through which an entry reaches its
 * controls. Build fills the fields that are declared as null!, so a row has to come from it before
 * SetData or SetEventData is called. A reload can give a row another entry, so a setter writes all
 * that it governs, such as both the medal and the colour of the number.
 */
namespace Orrery.Game.Social;

public sealed partial class EventScrollerCellView
{
    const int MedalCount = 3;

    // The medal is raised to put its face behind the number.
    readonly Image medal = Picture(null, 64).Floating(Anchor.Center, 0, 8), imagePlanet = Picture(null, 84);
    readonly Label id = Title(size: 32), nameTxt = PlayerText(size: 28).Left(), level = Note(), planetNumber = Value(size: 24);
    readonly PillButton button = Button("", null).Small().Sized(Length.Fill, 68);
    Label prize = null!;
    Element place = null!, prizeImage = null!, chestImage = null!;

    public static Element Build()
    {
        var row = new EventScrollerCellView();
        row.prizeImage = Amount(Icons.Diamond, out row.prize, 24);
        row.chestImage = Tappable("Mystery chest", OnClickChest, Picture(Icons.Chest, 88));
        row.place = Layered(row.medal, row.id).Sized(56);
        // The button sits in a wrapper with a width of its own, which keeps its 136 when only the
        // button is inactive. SetEventData switches off this wrapper, as the button's Parent, to
        // give up the space.
        return Card(row,
            row.place,
            row.imagePlanet,
            Column(
                row.nameTxt,
                Row(row.level, Row(Glyph(Glyphs.Trophy, 26, Palette.Gold), row.planetNumber.Tinted(Palette.Gold)).Gap(6))
                    .Gap(16).Anchored(Anchor.Left)).Gap(2).FillWidth(),
            Layered(row.prizeImage, row.chestImage).Wide(118),
            Layered(row.button).Wide(136)).Gap(12).Padded(14, 8, 18, 8);
    }

    /// <param name="index">The place, counted from 0; the first three have a medal behind.</param>
    void ShowPlace(int index)
    {
        // Index 2 still gets a medal and a dark "3" on it; index 3 gets no sprite and a "4" in the
        // normal text colour.
        medal.Sprite = index < MedalCount ? Icons.Medal(index) : null;
        id.Text = Digits(index + 1);
        id.Color = medal.Sprite is null ? Palette.Text : Palette.PanelBottom;
    }

    void ShowPrize(int diamonds, bool asChest)
    {
        prize.Text = Digits(diamonds);
        prizeImage.Active = !asChest;
        chestImage.Active = asChest;
    }

    /// <summary>
    /// The name includes the user id, as in "Claim 42", so data must be set before this is called.
    /// </summary>
    void ShowButton(string captionId, ButtonStyle style, Action onClick)
    {
        button.Name = $"{captionId} {data.userid}";
        button.Caption.Text = TextMan.Get(captionId);
        button.Style = style;
        button.Clicked = onClick;
    }
}
