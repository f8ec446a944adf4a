namespace Orrery.Engine.Graphics;

/// <summary>A sprite centred on its node, in its own proportions.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null, float width = 1) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The width of the thing shown, before the node's scale.</summary>
    public float Width { get; set; } = width;

    /// <summary>The least width on the canvas, however far the camera is, unless the node is scaled to nothing.</summary>
    public float MinimumCanvasWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var width = Width;
        if (MinimumCanvasWidth > 0 && painter.Zoom > 0)
            width = Math.Max(width, MinimumCanvasWidth / painter.Zoom);
        painter.Sprite(Sprite, Vector2.Zero, width, Color, blend: Blend);
    }
}
