using static Corvane.Utilities;

namespace Orrery.Game.Core;

/// <summary>
/// The layout of an element. Anchors and pivot run from 0 (left, bottom) to 1; where the two anchors differ, it fills its parent.
/// </summary>
public sealed record RectTransformData(
    Vector2 LocalPosition = default, Vector2 Size = default, Vector2 Scale = default, float Rotation = 0,
    Vector2 AnchorMax = default, Vector2 AnchorMin = default, Vector2 Pivot = default)
{
    public void ApplyToGo(Node? node) => Apply(node, "Rect is null", _ => this);

    /// <summary>Applies only the components that are not 0.</summary>
    public void ApplyToGoIfHasValue(Node? node) => Apply(node, "r is null", CompletedFrom);

    public override string ToString() => CreateLogContent(LocalPosition, Size, Scale, Rotation, AnchorMax, AnchorMin, Pivot)!;

    RectTransformData CompletedFrom(Element element)
    {
        var anchor = (new Vector2(element.Anchor.X, element.Anchor.Y) + Vector2.One) / 2;
        var spread = new Vector2(ToInt(element.Width.Fills), ToInt(element.Height.Fills)) / 2;
        return new(
            MergeIfHasValue(element.LocalPosition, LocalPosition),
            MergeIfHasValue(new(element.Width.Units ?? element.Size.X, element.Height.Units ?? element.Size.Y), Size),
            MergeIfHasValue(element.Scale, Scale),
            Rotation != 0 ? Rotation : element.Rotation,
            MergeIfHasValue(anchor + spread, AnchorMax),
            MergeIfHasValue(anchor - spread, AnchorMin),
            MergeIfHasValue(anchor, Pivot));
    }

    static void Apply(Node? node, string notAnElement, Func<Element, RectTransformData> layoutFor)
    {
        if (node.OrNull() is Element element)
            layoutFor(element).Place(element);
        else
            LogError(node.IsAlive() ? notAnElement : "GO is null");
    }

    void Place(Element element)
    {
        // An element is held by the same point of itself as of its parent, so any other pivot is an offset.
        var anchor = (AnchorMin + AnchorMax) / 2;
        var offset = LocalPosition + (anchor - Pivot) * Size;
        element.Anchored(new(anchor.X * 2 - 1, anchor.Y * 2 - 1), offset.X, offset.Y).Sized(Extent(0), Extent(1));
        element.Scale = Scale;
        element.Rotation = Rotation;

        Length Extent(int axis) => AnchorMin[axis] == AnchorMax[axis] ? Size[axis] : Length.Fill;
    }
}
