using SkiaSharp;

namespace Orrery.Engine.UI;

/// <summary>
/// A rectangle of the UI, centred on its node's origin. A plain element puts each child where the child's anchor says, one over
/// the other; its alpha, <see cref="Interactable"/> and <see cref="IgnoresPointer"/> hold for everything in it.
/// </summary>
public partial class Element(string name = "", params ReadOnlySpan<SceneObject?> parts) : Node(name, parts)
{
    public BoxStyle? Background { get; set; }

    /// <summary>Whether a press on this rectangle stops here and does not reach what is behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this element and all in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>This element's own switch; see <see cref="IsInteractable"/>.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Cuts the children off at this element's edge.</summary>
    public bool Clips { get; set; }

    public bool IsInteractable => Interactable && Parent is not Element { IsInteractable: false };

    /// <summary>The rectangle as <see cref="Painter.Shapes"/> wants it.</summary>
    protected SKRect Bounds => SKRect.Create(-Size.X / 2, -Size.Y / 2, Size.X, Size.Y);

    public bool Contains(Vector2 canvasPoint) =>
        WorldScale > 0 && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(canvasPoint)), Size / 2);

    /// <summary>Draws the element itself; its children follow.</summary>
    protected virtual void Draw(Painter painter) => Background?.Draw(painter, Bounds);

    internal Element? HitTest(Vector2 point)
    {
        if (!Active || IgnoresPointer || (Clips && !Contains(point)))
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Element child and not Canvas && child.HitTest(point) is { } hit)
                return hit;
        }

        return BlocksPointer && Contains(point) ? this : null;
    }

    internal static void Render(Node node, Painter painter, float opacity)
    {
        // Glows, badges and particles reach a little beyond an element's rectangle.
        const float Reach = 120;

        opacity *= node.Alpha;
        if (!node.Active || opacity <= 0)
            return;

        var element = node as Element;
        if (element is not null)
        {
            painter.Enter(node, opacity);
            if (painter.CanSee(default, element.Size.Length() / 2 + Reach))
                Guard.Run((element, painter), static call => call.element.Draw(call.painter));
            if (element.Clips)
                painter.PushClip(element.Bounds);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                renderer.Render(painter, opacity);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is not Canvas)
                Render(node.Children[i], painter, opacity);
        }

        if (element is { Clips: true })
            painter.PopClip();
    }
}
