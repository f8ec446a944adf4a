namespace Orrery.Engine.UI;

/// <summary>A number from 0 to 1, set by pressing or dragging between the paddings.</summary>
public class Slider : Control
{
    /// <summary>Raised when the player moves it, not when code does.</summary>
    public Action<float>? Changed { get; set; }

    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    protected internal override bool KeepsDrags => true;

    protected override void OnPress(Vector2 point) => OnDrag(point);

    protected override void OnDrag(Vector2 point)
    {
        var before = Value;
        Value = (ToLocal(point).X - Padding.Shift.X) / (Size.X - Padding.Total.X) + 0.5f;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
