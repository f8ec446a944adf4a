namespace Orrery.Game.Art;

/// <summary>A button that answers the pointer: it lights up under it, darkens when pressed, and clicks.</summary>
public class Tile(Action? onClick = null, params ReadOnlySpan<SceneObject?> parts) : Button(onClick, parts)
{
    const float BareRadius = 22;

    /// <summary>Leaves the click to the handler, so that a press which it refuses makes no sound.</summary>
    public bool IsSilent { get; set; }

    protected override void OnClick()
    {
        if (!IsSilent)
            Sounds.PlayClick();
        base.OnClick();
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!IsHovered)
            return;

        var radius = Math.Min(Background?.Radius ?? BareRadius, Math.Min(Size.X, Size.Y) / 2);
        var sheen = IsPressed ? Palette.Sky.WithAlpha(0.3f) : Color.White.WithAlpha(Background?.Top.A > 0 ? 0.14f : 0.06f);
        painter.Shapes().DrawRoundRect(Bounds, radius, radius, painter.Fill(sheen));
    }
}
