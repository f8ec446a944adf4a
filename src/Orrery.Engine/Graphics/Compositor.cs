using SkiaSharp;

namespace Orrery.Engine.Graphics;

/// <summary>Puts a frame together: the canvases of negative order, then the world, then the other canvases.</summary>
sealed class Compositor
{
    // What shows beside the canvas when the window has other proportions.
    static readonly SKColor Beyond = new(4, 5, 14);

    readonly List<Renderer> world = [];
    bool isSorted = true;
    long sequence;

    public Viewport Viewport { get; private set; } = new((int)Viewport.Width, (int)Viewport.Height);

    public long FramesDrawn { get; private set; }

    public List<Camera> Cameras { get; } = [];

    /// <summary>The shown canvases, from back to front.</summary>
    public List<Canvas> Canvases { get; } = [];

    public void Add(Renderer renderer)
    {
        if (!renderer.IsListed)
            world.Add(renderer);
        renderer.IsListed = true;
        renderer.Sequence = ++sequence;
        Reorder();
    }

    public void Add(Canvas canvas)
    {
        var lastBehind = Canvases.FindLastIndex(other => other.Order <= canvas.Order);
        Canvases.Insert(lastBehind + 1, canvas);
    }

    public void Reorder() => isSorted = false;

    public void LayOut()
    {
        for (var i = 0; i < Canvases.Count; i++)
            Guard.Run(Canvases[i], static canvas => canvas.LayOut());
        DropWhatLeftTheWorld();
    }

    public void Draw(Painter painter, SKCanvas target, Viewport viewport)
    {
        LayOut();
        Viewport = viewport;
        FramesDrawn++;
        target.Clear(Beyond);
        painter.Begin(target, viewport);
        DrawCanvases(painter, viewport, behindWorld: true);
        DrawWorld(painter, viewport);
        DrawCanvases(painter, viewport, behindWorld: false);
        painter.End();
    }

    // Once a frame and not at each change: what is switched off and on again in between then never leaves the list.
    void DropWhatLeftTheWorld()
    {
        foreach (var renderer in world)
            renderer.IsListed = renderer.IsInWorld;
        world.RemoveAll(static renderer => !renderer.IsListed);
    }

    void DrawCanvases(Painter painter, Viewport viewport, bool behindWorld)
    {
        painter.View = viewport.ToPixels;
        foreach (var canvas in Canvases)
        {
            var liesBehind = canvas.Order < 0;
            if (liesBehind == behindWorld)
                Element.Render(canvas, painter, canvas.Parent!.WorldAlpha);
        }
    }

    void DrawWorld(Painter painter, Viewport viewport)
    {
        if (!isSorted)
            world.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        isSorted = true;

        painter.View = (Camera.Main?.View ?? Matrix3x2.Identity) * viewport.ToPixels;
        foreach (var renderer in world)
            renderer.Render(painter, renderer.Node.WorldAlpha);
    }
}
