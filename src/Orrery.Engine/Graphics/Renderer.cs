namespace Orrery.Engine.Graphics;

/// <summary>
/// Draws something at its node: in the world, seen by the camera, or with the UI when the node is below a canvas.
/// </summary>
public abstract class Renderer : Component
{
    bool isOnCanvas;

    /// <summary>
    /// In the world, a higher order is drawn over a lower one; within an order, the later shown over the earlier.
    /// </summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsListed)
                Runtime.Current.Compositor.Reorder();
        }
    }

    /// <summary>Whether it is in the compositor's list of the world.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether the world's list is where it belongs now.</summary>
    internal bool IsInWorld => IsRunning && !isOnCanvas;

    /// <summary>Rises with each renderer that is shown, to settle the ties within an order.</summary>
    internal long Sequence { get; set; }

    bool HasCanvasAbove => Node.GetInParents<Canvas>() is not null;

    protected abstract void Draw(Painter painter);

    protected override void OnEnable() => Enlist();

    /// <summary>Its node has another parent, which may have taken it from the world to a canvas or back.</summary>
    internal void Moved()
    {
        if (IsRunning && isOnCanvas != HasCanvasAbove)
            Enlist();
    }

    internal void Render(Painter painter, float opacity)
    {
        if (opacity <= 0)
            return;

        painter.Enter(Node, opacity);
        Guard.Run((Renderer: this, painter), static call => call.Renderer.Draw(call.painter));
    }

    void Enlist()
    {
        isOnCanvas = HasCanvasAbove;
        if (!isOnCanvas)
            Runtime.Current.Compositor.Add(this);
    }
}
