using SkiaSharp;

namespace Orrery.Engine.UI;

/// <summary>A track that is filled from the left, in one piece or in segments.</summary>
public sealed class ProgressBar(BoxStyle track, BoxStyle bar) : Element
{
    const float SegmentGap = 5;
    const float LeastShownFill = 0.001f;

    public BoxStyle Bar { get; set; } = bar;

    /// <summary>From 0 to 1; anything else counts as the nearer of the two, and not-a-number as 0.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; }

    public int Segments { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        var width = (Size.X - SegmentGap * (Segments - 1)) / Segments;

        // A bar that is narrower than it is high would lose its round ends.
        var leastWidth = Math.Min(width, Size.Y);
        for (var i = 0; i < Segments; i++)
        {
            var segment = SKRect.Create(Bounds.Left + i * (width + SegmentGap), Bounds.Top, width, Size.Y);
            var filled = Math.Min(1, FillAmount * Segments - i);
            track.Draw(painter, segment);
            if (filled > LeastShownFill)
                Bar.Draw(painter, segment with { Right = segment.Left + Math.Max(width * filled, leastWidth) });
        }
    }
}
