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
        var world = Camera.Main?.CanvasToWorld(point) ?? point;
        var zoom = Camera.Main?.Zoom ?? 1;
        return Runtime.Current.Router.Areas
            .Where(area => area.Covers(world, zoom))
            .OrderByDescending(area => area.Priority)
            .ThenBy(area => area.Node.Position.DistanceTo(world))
            .FirstOrDefault();
    }

    protected override void OnEnable() => Runtime.Current.Router.Areas.Add(this);

    protected override void OnDisable() => Runtime.Current.Router.Areas.Remove(this);

    internal void Press() => Pressed?.Invoke();

    internal void Drag() => Dragged?.Invoke();

    internal void Release() => Released?.Invoke();

    bool Covers(Vector2 world, float zoom) =>
        Node.Position.DistanceTo(world) <= Math.Max(Radius * Node.WorldScale, MinimumCanvasRadius / zoom);
}
