namespace Orrery.Game.Art;

/// <summary>Dots that stream along a way through the world, evenly spaced on the canvas and dwindling towards its end.</summary>
public sealed class DottedLine : Renderer
{
    const float Gap = 22;
    const float DotsPerSecond = 2.5f;

    public DottedLine(int capacity)
    {
        Points = new Vector2[capacity];
        Order = DrawOrder.Aim;
    }

    public Vector2[] Points { get; }

    /// <summary>How many of the points are in use.</summary>
    public int Count { get; set; }

    protected override void Draw(Painter painter)
    {
        var unit = 1 / painter.Zoom;
        var ahead = (1 + (float)(Clock.RealTime * DotsPerSecond % 1)) * Gap * unit;
        for (var i = 1; i < Count; i++)
        {
            var length = Points[i - 1].DistanceTo(Points[i]);
            for (; ahead < length; ahead += Gap * unit)
            {
                var place = Vector2.Lerp(Points[i - 1], Points[i], ahead / length);
                var along = (float)i / Count;
                var width = float.Lerp(10, 6, along) * unit;
                var color = Palette.Cyan.Faded(1 - 0.55f * along * along);
                painter.Sprite(FxArt.Glow, place, width * 2.6f, color.Faded(0.3f));
                painter.Sprite(FxArt.Dot, place, width, color);
            }

            ahead -= length;
        }
    }
}
