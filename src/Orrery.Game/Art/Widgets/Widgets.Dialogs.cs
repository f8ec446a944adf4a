namespace Orrery.Game.Art;

public static partial class Widgets
{
    const float DialogWidth = 720;

    /// <summary>A popup's template: a titled panel over the dimmed scene, as high as its content.</summary>
    public static Element Dialog(Popups popup, string title, params ReadOnlySpan<SceneObject?> content) =>
        Dialog(popup, Title(title), onClose: null, content);

    /// <summary>The same with a cross, named "Close", in its corner.</summary>
    public static Element Dialog(Popups popup, string title, Action onClose, params ReadOnlySpan<SceneObject?> content) =>
        Dialog(popup, Title(title), onClose, content);

    /// <summary>The same with a title of the caller's making.</summary>
    public static Element Dialog(Popups popup, Label title, Action? onClose, params ReadOnlySpan<SceneObject?> content)
    {
        var panel = Column([title.FillWidth().Padded(onClose is null ? 0 : 56, 0), .. content.ToArray().Select(Flush)])
            .Gap(22).Padded(28, 30, 28, 32).Backed(Theme.Dialog).Blocking().Wide(DialogWidth);
        if (onClose is not null)
            panel.Add(IconButton("Close", Glyphs.Close, onClose, ButtonStyle.Bare, 68).Floating(Anchor.TopRight, -16, -22));

        // At whatever scale its popup comes to rest, a dialog is as large as all the others.
        return Overlay(popup, popup.ScaleFactor is { } scale and not 1 ? Layered(panel.Scaled(1 / scale)) : panel);
    }

    /// <summary>A popup's template round any panel, for those that do not look like a dialog.</summary>
    public static Element Overlay(Popups popup, Element panel) =>
        popup.Frame(new Element("Background").Fill().Backed(Theme.Dim).Blocking(), panel);

    /// <summary>A sheet that rises over everything, for what stands in for a service outside the game.</summary>
    public static Canvas OutsideSheet(string title, params ReadOnlySpan<SceneObject?> content)
    {
        const float Rest = 40;
        const float Seconds = 0.25f;

        var sheet = Column([Title(title, 40).FillWidth(), .. content]).Gap(22).Padded(28, 32).Wide(DialogWidth)
            .Backed(Theme.Dialog with { Edge = Palette.Secondary, Glow = Color.Clear }).Anchored(Anchor.Bottom, y: -200);
        sheet.MoveLocalYTo(Rest, Seconds).Eased(Ease.OutCubic).InRealTime();
        return new(title, CanvasOrder.Outside, new Element("Background").Fill().Backed(Theme.Dim).Blocking(), sheet);
    }

    /// <summary>Something that the player should read before going on.</summary>
    public static Row Notice(string id) =>
        Card(Glyph(Glyphs.Info, 44, Palette.Gold), Paragraph(id, 24).Left()).Backed(Theme.Outlined(Palette.Gold));

    /// <summary>The buttons at the foot of a dialog, sharing its width.</summary>
    public static Row Actions(params IEnumerable<Element> buttons) =>
        Row().With(buttons.Select(button => button.Sized(Length.Fill, 80))).Gap(18).FillWidth();

    /// <summary>Lets a list's thumb run in the dialog's margin, so that its rows are as wide as the buttons below.</summary>
    static SceneObject? Flush(SceneObject? part) =>
        part is ScrollView list ? Layered(list).Padded(-ThumbRoom, 0).FillWidth() : part;
}
