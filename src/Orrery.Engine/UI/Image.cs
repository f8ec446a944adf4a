namespace Orrery.Engine.UI;

/// <summary>A sprite in the UI, as large as fits its rectangle.</summary>
public class Image : Element
{
    public Image(Sprite? sprite = null, float side = 48)
    {
        Sprite = sprite;
        Width = side;
        Height = side;
    }

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>How much of it is shown, from the left: 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Sprite is null || FillAmount is <= 0 or float.NaN)
            return;

        var room = Size - Padding.Total;
        var width = Math.Min(room.X, room.Y * Sprite.Size.X / Sprite.Size.Y);
        var isPartial = FillAmount < 1;
        if (isPartial)
            painter.PushClip(Bounds with { Right = Bounds.Left + Size.X * FillAmount });
        painter.Sprite(Sprite, Padding.Shift, width, Color, blend: Blend);
        if (isPartial)
            painter.PopClip();
    }
}
