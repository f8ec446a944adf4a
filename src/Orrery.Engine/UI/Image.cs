namespace Orrery.Engine.UI;

/// <summary>A sprite in the UI, as large as fits its rectangle.</summary>
public class Image : Element
{
    public Image(Sprite? sprite = null, float side = 48) => (Sprite, Width, Height) = (sprite, side, side);

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>Covers the whole rectangle instead of keeping the sprite's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>How much of it is shown, from the left: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Sprite is null || !(FillAmount > 0))
            return;

        var room = Size - Padding.Total;
        if (FillAmount < 1)
            painter.PushClip(Bounds with { Right = Bounds.Left + Size.X * FillAmount });
        if (Stretches)
            painter.Stretched(Sprite, Padding.Shift, room, Color, Blend);
        else
            painter.Sprite(Sprite, Padding.Shift, Math.Min(room.X, room.Y * Sprite.Size.X / Sprite.Size.Y), Color, 0, Blend);
        if (FillAmount < 1)
            painter.PopClip();
    }
}
