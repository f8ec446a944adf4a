/*
 * Draws the line, its filled part and the knob from the slider's current Value and pointer state.
 */
namespace Orrery.Game.Art;

/// <summary>A slider drawn as a knob on a line.</summary>
sealed class KnobSlider : Slider
{
    const float Knob = 18;

    public KnobSlider() => this.Sized(Length.Fill, 56).Padded(Knob, 0);

    protected override void Draw(Painter painter)
    {
        // The ends are inset by the knob's radius: with bounds from -168 to 168, Value 0.25 puts
        // the knob at -75.
        var (left, right) = (Bounds.Left + Knob, Bounds.Right - Knob);
        var (canvas, x) = (painter.Shapes(), float.Lerp(left, right, Value));
        canvas.DrawLine(left, 0, right, 0, painter.Stroke(Palette.Sky, 14));
        canvas.DrawLine(left, 0, x, 0, painter.Stroke(Palette.Cyan, 14));
        canvas.DrawCircle(x, 0, IsHovered || IsPressed ? Knob + 2 : Knob, painter.Fill(Palette.Text));
    }
}
