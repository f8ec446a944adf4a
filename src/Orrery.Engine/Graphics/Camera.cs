namespace Orrery.Engine.Graphics;

/// <summary>A flat view of the world, centred on its node. Without a camera, world units are canvas units.</summary>
public sealed class Camera(float size = Viewport.Height / 2) : Component
{
    /// <summary>The camera that the world is drawn with: the first that is running.</summary>
    public static Camera? Main => Runtime.Current.Compositor.Cameras is [var first, ..] ? first : null;

    /// <summary>Half of the view's height, in world units.</summary>
    public float Size { get; set; } = size;

    /// <summary>Canvas units for one world unit.</summary>
    public float Zoom => Viewport.Height / 2 / Size;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Zoom);

    public Vector2 WorldToCanvas(Vector2 world) => (world - Node.Position) * Zoom;

    public Vector2 CanvasToWorld(Vector2 canvas) => canvas / Zoom + Node.Position;

    protected override void OnEnable() => Runtime.Current.Compositor.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Compositor.Cameras.Remove(this);
}
