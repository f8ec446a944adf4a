namespace Orrery.Engine.UI;

/// <summary>The top of a tree of elements, as large as the screen. Inside another, it still goes by its own order.</summary>
public sealed class Canvas : Element
{
    /// <param name="order">Higher canvases lie over lower ones, and those below 0 behind the world.</param>
    public Canvas(string name, int order, params ReadOnlySpan<SceneObject?> parts) : base(name, parts)
    {
        Order = order;
        this.Fill().Add(new Registration(this));
    }

    public int Order { get; }

    /// <summary>
    /// Lays the canvas out now, for code that cannot wait until the end of the frame to know a size or position.
    /// </summary>
    public void LayOut()
    {
        // A recycling list makes its cells while it is laid out, and those are placed in a second pass.
        PlaceIn(default, Viewport.Size);
        PlaceIn(default, Viewport.Size);
    }

    sealed class Registration(Canvas canvas) : Component
    {
        protected override void OnEnable() => Runtime.Current.Compositor.Add(canvas);

        protected override void OnDisable() => Runtime.Current.Compositor.Canvases.Remove(canvas);
    }
}
