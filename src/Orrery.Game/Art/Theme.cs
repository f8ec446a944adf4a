using SkiaSharp;

namespace Orrery.Game.Art;

/// <summary>The type faces and the boxes that every screen is made of.</summary>
public static class Theme
{
    /// <summary>The gap that screens keep from the edge of the canvas.</summary>
    public const float Margin = 24;

    public static readonly SKTypeface TitleFace = LoadFace("Jura-Bold");
    public static readonly SKTypeface TextFace = LoadFace("Manrope-Bold");

    public static readonly TextStyle Title = new(TitleFace, 44, Palette.Text) { LineHeight = 1.2f, ExtraWeight = 0.012f, KeepsGlyphsApart = true };
    public static readonly TextStyle Body = new(TextFace, 26, Palette.Text);
    public static readonly TextStyle Note = new(TextFace, 22, Palette.Secondary);

    /// <summary>For text that floats in space, over anything.</summary>
    public static readonly TextStyle Floating = Body with { Size = 24, Outline = Palette.Sky.WithAlpha(0.85f) };

    public static readonly BoxStyle Panel =
        new(Palette.PanelTop.WithAlpha(0.94f), Palette.PanelBottom.WithAlpha(0.94f), 24) { Edge = Palette.Edge };

    public static readonly BoxStyle Dialog = new(Color.Hex(0x1E2762), Palette.PanelBottom, 36)
    {
        Edge = Palette.Cyan.WithAlpha(0.55f),
        Glow = Palette.Cyan.WithAlpha(0.2f),
        GlowSize = 18,
    };

    /// <summary>A row or tile on a panel or in a dialog.</summary>
    public static readonly BoxStyle Card = new(Color.Hex(0x232D6C), Color.Hex(0x19204E), 22) { Edge = Palette.Edge.Faded(0.6f) };

    /// <summary>A hollow, for what is typed or filled.</summary>
    public static readonly BoxStyle Well = new(Palette.Sky.WithAlpha(0.8f), 18);

    public static readonly BoxStyle Dim = new(Palette.Sky.WithAlpha(0.84f));

    public static readonly BoxStyle Selected = Outlined(Palette.Cyan);
    public static readonly BoxStyle Claimable = Outlined(Palette.Gold);

    /// <summary>A card that stands out by a coloured edge.</summary>
    public static BoxStyle Outlined(Color color) => Card with { Edge = color, EdgeWidth = 2.5f };

    /// <summary>The card of a skin of some rarity: plain at 1, then green, violet and gold.</summary>
    public static BoxStyle Rarity(int rarity) => rarity switch
    {
        2 => Tinged(Palette.Green),
        3 => Tinged(Palette.Gravity),
        4 => Tinged(Palette.Gold),
        _ => Card,
    };

    /// <summary>A card with the light of what it shows falling on it.</summary>
    public static BoxStyle Lit(Color light) =>
        Card with { Top = Color.Lerp(Card.Top, light, 0.16f), Edge = light.WithAlpha(0.4f) };

    /// <summary>A flat shape with round ends.</summary>
    public static BoxStyle Pill(Color color) => new(color, float.MaxValue);

    /// <summary>A card that is lit in a colour from above.</summary>
    public static BoxStyle Tinged(Color color) =>
        Card with { Top = Color.Lerp(Palette.Sky, color, 0.5f), Edge = color.Faded(0.6f) };

    static SKTypeface LoadFace(string name) =>
        SKTypeface.FromStream(typeof(Theme).Assembly.GetManifestResourceStream("Fonts/" + name));
}
