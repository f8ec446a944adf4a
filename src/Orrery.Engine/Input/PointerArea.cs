namespace Orrery.Engine.Input;

/// <summary>A circle of the world that can be pressed. It keeps the pointer until the release, wherever that goes.</summary>
public sealed class PointerArea(float radius = float.PositiveInfinity) : Component
{
    public event Action? Pressed;

    /// <summary>Raised on every frame while the press lasts, whether or not the pointer moves.</summary>
    public event Action? Dragged;

    public event Action? Released;

    /// <summary>The radius before the node's scale.</summary>
    public float Radius { get; set; } = radius;

    /// <summary>The least radius on the canvas, so that small and far things are easy to pick.</summary>
    public float MinimumCanvasRadius { get; set; }

    /// <summary>Of the areas under the pointer the highest priority wins, and among equals the nearest.</summary>
    public int Priority { get; set; }

    /// <summary>The area that a press at a point of the canvas would reach, if the UI lets it through.</summary>
    public static PointerArea? At(Vector2 point)
    {
        var (world, zoom) = (Camera.Main?.CanvasToWorld(point) ?? point, Camera.Main?.Zoom ?? 1);
        return Runtime.Current.Router.Areas
            .Select(area => (Area: area, Distance: area.Node.Position.DistanceTo(world)))
            .Where(hit =>
                hit.Distance <= Math.Max(hit.Area.Radius * hit.Area.Node.WorldScale, hit.Area.MinimumCanvasRadius / zoom))
            .OrderByDescending(hit => hit.Area.Priority).ThenBy(hit => hit.Distance)
            .FirstOrDefault().Area;
    }

    protected override void OnEnable() => Runtime.Current.Router.Areas.Add(this);

    protected override void OnDisable() => Runtime.Current.Router.Areas.Remove(this);

    internal void Press() => Pressed?.Invoke();

    internal void Drag() => Dragged?.Invoke();

    internal void Release() => Released?.Invoke();
}
