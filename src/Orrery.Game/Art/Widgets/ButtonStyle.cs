namespace Orrery.Game.Art;

/// <summary>A button's box and the colour of what is written on it.</summary>
public sealed record ButtonStyle(BoxStyle Box, Color Ink)
{
    const float Radius = 22;

    /// <summary>Cyan: go on, select.</summary>
    public static readonly ButtonStyle Primary = Lit(0x7FE4FF, 0x22A2F0, ink: 0x06203A);

    /// <summary>Gold: pay, claim.</summary>
    public static readonly ButtonStyle Gold = Lit(0xFFD772, 0xF59E1F, ink: 0x33200A);

    /// <summary>Red: attack, delete.</summary>
    public static readonly ButtonStyle Danger = Lit(0xFF7B86, 0xE42A50, ink: 0xFFFFFF);

    /// <summary>Green: free, done.</summary>
    public static readonly ButtonStyle Success = Lit(0x86F2B8, 0x2FC47C, ink: 0x062A1A);

    /// <summary>For the lesser choice.</summary>
    public static readonly ButtonStyle Quiet =
        new(new(Color.Hex(0x28337A), Color.Hex(0x171E4C), Radius) { Edge = Palette.Edge.Faded(1.4f) }, Palette.Text);

    /// <summary>The look of a disabled button, and of one that the player cannot afford.</summary>
    public static readonly ButtonStyle Muted =
        new(new(Color.Hex(0x323A66), Color.Hex(0x262C52), Radius) { Edge = Palette.Edge }, Palette.Secondary);

    /// <summary>No box at all.</summary>
    public static readonly ButtonStyle Bare = new(new(Color.Clear, Radius), Palette.Secondary);

    /// <summary>Dark letters on a bright box need thicker strokes to look as strong as light ones.</summary>
    public float InkWeight { get; init; }

    /// <summary>Gives a label the ink of this style.</summary>
    public void Write(Label label)
    {
        label.Color = Ink;
        if (label.Style.ExtraWeight != InkWeight)
            label.Style = label.Style with { ExtraWeight = InkWeight };
    }

    static ButtonStyle Lit(uint top, uint bottom, uint ink)
    {
        var box = new BoxStyle(Color.Hex(top), Color.Hex(bottom), Radius)
        {
            Glow = Color.Hex(bottom).WithAlpha(0.38f),
            GlowSize = 8,
        };
        return new(box, Color.Hex(ink)) { InkWeight = 0.025f };
    }
}
