namespace Orrery.Game.Art;

/// <summary>The game's colours, named for what they mean.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.Hex(0x070918);
    public static readonly Color PanelTop = Color.Hex(0x1A2250);
    public static readonly Color PanelBottom = Color.Hex(0x10153A);
    public static readonly Color Edge = Color.Hex(0x9DB2FF).WithAlpha(0.28f);

    public static readonly Color Text = Color.Hex(0xF2F5FF);
    public static readonly Color Secondary = Color.Hex(0x98A4CE);

    /// <summary>Paying and claiming.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC24B);

    /// <summary>Selection and progress.</summary>
    public static readonly Color Cyan = Color.Hex(0x4FD8FF);

    /// <summary>Attacks, enemies and alerts.</summary>
    public static readonly Color Red = Color.Hex(0xFF5468);

    /// <summary>Things that are done.</summary>
    public static readonly Color Green = Color.Hex(0x5BE49B);

    /// <summary>An orbit that has no planet.</summary>
    public static readonly Color Empty = Color.Hex(0x3D3D3D);

    public static readonly Color Antimatter = Color.Hex(0xFF5CC8);
    public static readonly Color Gravity = Color.Hex(0xA07BFF);
    public static readonly Color Ice = Color.Hex(0x7FE3FF);
    public static readonly Color Fire = Color.Hex(0xFF7A3C);
    public static readonly Color Air = Color.Hex(0x9CF0C0);
}
