/*
 * Draws a toggle from its current state at each call, so the knob jumps between its ends without a
 * tween.
 */
namespace Orrery.Game.Art;

/// <summary>A toggle drawn as a knob in a track.</summary>
sealed class SwitchToggle : Toggle
{
    static readonly BoxStyle On = Theme.Pill(Palette.Cyan);
    static readonly BoxStyle Off = Theme.Pill(Palette.Sky) with { Edge = Palette.Edge };

    public SwitchToggle() => this.Sized(92, 50);

    protected override void Draw(Painter painter)
    {
        (IsOn ? On : Off).Draw(painter, Bounds);
        // At 92 by 50 the knob's centre lies 21 either side of the middle.
        var x = (Size.X - Size.Y) / 2 * (IsOn ? 1 : -1);
        var radius = Size.Y / 2 - (IsHovered ? 4 : 6);
        painter.Shapes().DrawCircle(x, 0, radius, painter.Fill(IsOn ? Palette.Text : Palette.Secondary));
    }
}
