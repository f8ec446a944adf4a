namespace Orrery.Game.Art;

/// <summary>
/// The words that screens are written in. A string called <c>id</c> is looked up in the text sheet and follows the language; an
/// empty one leaves the label for code to fill.
/// </summary>
public static partial class Widgets
{
    /// <summary>What a list keeps free on either side of its rows.</summary>
    public const float ThumbRoom = 10;

    public static Row Row(params ReadOnlySpan<SceneObject?> parts) => new(parts);

    public static Column Column(params ReadOnlySpan<SceneObject?> parts) => new(parts);

    /// <summary>Children one over the other, each at its anchor.</summary>
    public static Element Layered(params ReadOnlySpan<SceneObject?> parts) => new("", parts);

    public static Element Divider() => new Element().Sized(Length.Fill, 2).Backed(new(Palette.Edge.Faded(0.6f)));

    /// <summary>A column on a panel, for a screen.</summary>
    public static Column Panel(params ReadOnlySpan<SceneObject?> parts) =>
        Column(parts).Padded(20).Backed(Theme.Panel).Blocking();

    /// <summary>A row on a card that is as wide as its list.</summary>
    public static Row Card(params ReadOnlySpan<SceneObject?> parts) =>
        Row(parts).Gap(16).Padded(20, 16).Backed(Theme.Card).FillWidth();

    public static Image Picture(Sprite? sprite, float side) => new(sprite, side);

    public static Image Glyph(Sprite glyph, float side = 40, Color? color = null) =>
        new(glyph, side) { Color = color ?? Palette.Text };

    /// <summary>A soft light for something to be shown on.</summary>
    public static Image Halo(Color color, float side) =>
        new Image(FxArt.Glow, side) { Color = color, Blend = Blend.Additive }.Floating(Anchor.Center);

    /// <summary>An icon with a number after it.</summary>
    public static Row Amount(Sprite icon, out Label amount, float size = 26) =>
        Row(Picture(icon, size * 1.35f), amount = Value(size: size)).Gap(8);

    public static ProgressBar Bar(Color? color = null, float height = 16) =>
        new ProgressBar(Theme.Pill(Palette.Sky.WithAlpha(0.85f)), Theme.Pill(color ?? Palette.Cyan)).Sized(Length.Fill, height);

    /// <summary>The mark of something new, on its parent's top right corner. It starts hidden.</summary>
    public static Element RedDot() =>
        new Element("Red dot").Sized(22).Backed(Theme.Pill(Palette.Red) with { Glow = Palette.Red.WithAlpha(0.6f), GlowSize = 4 })
            .Floating(Anchor.TopRight, 5, 5).Hidden();

    public static Element Spinner(float side = 72) => new BusyRing().Sized(side);

    /// <summary>What a list says in place of its rows when it has none.</summary>
    public static Column EmptyState(string id, Sprite? glyph = null) =>
        Column(Glyph(glyph ?? Glyphs.Orbit, 84, Palette.Secondary.Faded(0.6f)), Paragraph(id).Tinted(Palette.Secondary))
            .Gap(18).Padded(40).FillWidth();

    /// <summary>A column that scrolls; it fills its parent unless it is given a height.</summary>
    public static ScrollView Scroll(Element content) =>
        new(content.FillWidth()) { Thumb = ScrollThumb, Padding = new(ThumbRoom, 0) };

    /// <summary>A list that makes only the rows in view; it fills its parent unless it is given a height.</summary>
    /// <param name="emptyId">What the list says when it has no rows; none leaves it blank.</param>
    public static RecyclingList Recycler(string? emptyId, Sprite? emptyGlyph = null) =>
        new() { Thumb = ScrollThumb, Padding = new(ThumbRoom, 0), EmptyState = emptyId is null ? null : EmptyState(emptyId, emptyGlyph).Hidden() };

    /// <summary>
    /// Makes a dialog's list as high as its rows, up to five and a half of them; an empty one has room to say so.
    /// </summary>
    public static RecyclingList HighFor(this RecyclingList list, int rows, float rowHeight) =>
        list.High(rows == 0 ? 280 : Math.Min(rows, 5.5f) * (rowHeight + list.Spacing));

    /// <summary>The top of a scene that is left by a back button, which is named "Back".</summary>
    public static Row TopBar(Label title, Action onBack, Element? corner = null) =>
        Row(IconButton("Back", Glyphs.Back, onBack), title.FillWidth(), corner ?? new Element().Sized(72))
            .Padded(Theme.Margin, 16).FillWidth().Anchored(Anchor.Top);

    /// <summary>Stores a part in a field in the middle of a template: <c>Value().Into(out popup.txtTitle)</c>.</summary>
    public static T Into<T>(this T part, out T store) where T : SceneObject => store = part;

    /// <summary>Makes something jump in size and settle again. It ends whatever else was moving it.</summary>
    public static void Pulse(this Node node, float scale)
    {
        node.CancelTweens();
        node.Scaled(scale).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    static BoxStyle ScrollThumb => Theme.Pill(Palette.Secondary.WithAlpha(0.45f));

    [Resource("Sprites/")]
    static Sprite? FindSprite(string path) =>
        path.Split('/') is [var sheet, var number] && int.TryParse(number, out var index)
            ? Icons.Find(sheet, index)
            : Icons.Find(path);
}
