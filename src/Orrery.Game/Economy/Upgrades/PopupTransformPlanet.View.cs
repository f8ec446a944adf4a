/*
 * Lays out the transform dialog and keeps the elements that SetData fills. Texts, picture and
 * price are left blank here, because Appear calls SetData before the popup shows. The arrows step
 * OnChange by one either way, which wraps around at both ends.
 */
namespace Orrery.Game.Economy;

public sealed partial class PopupTransformPlanet
{
    PlanetShowcase AnimMain = null!;
    Label TxtContent = null!, TxtPrice = null!;
    PillButton BtnTransform = null!;

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupTransformPlanet();
        return Dialog(popup, "Transform planet", popup.OnClose,
            Row(IconButton("Previous element", Glyphs.Back, () => popup.OnChange(-1)),
                Layered(popup.AnimMain = new PlanetShowcase(190)).Sized(Length.Fill, 310),
                IconButton("Next element", Glyphs.Forward, () => popup.OnChange(+1))).FillWidth(),
            popup.TxtContent = Paragraph(size: 26).High(140),
            Card(
                popup.TxtPrice = Value(size: 34).FillWidth(),
                popup.BtnTransform = Button("Transform", popup.OnTransform, ButtonStyle.Gold).Wide(340)).High(108));
    }
}
