namespace Orrery.Engine.Scenes;

public partial class Node
{
    Matrix3x2 worldMatrix;
    bool isTransformStale = true;

    /// <summary>
    /// The position in the parent. For a UI element this is the offset from the place that the layout gives it.
    /// </summary>
    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees, anticlockwise, relative to the parent.</summary>
    public float Rotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    /// <summary>The position in the world or, below a canvas, in canvas units.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>How much this node and all above it enlarge a horizontal length.</summary>
    public float WorldScale => new Vector2(WorldMatrix.M11, WorldMatrix.M12).Length();

    /// <summary>The product of this node's alpha and that of all above it.</summary>
    public float WorldAlpha => Parent is null ? Alpha : Alpha * Parent.WorldAlpha;

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isTransformStale)
            {
                var across = Rotation == 0 ? Vector2.UnitX : Vectors.FromAngle(Rotation);
                var local = Matrix3x2.Create(across * Scale.X, across.Perpendicular() * Scale.Y, Origin + LocalPosition);
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isTransformStale = false;
            }

            return worldMatrix;
        }
    }

    /// <summary>The point of the parent from which <see cref="LocalPosition"/> counts.</summary>
    internal Vector2 Origin
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's own coordinates; the origin when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    void InvalidateTransform()
    {
        // Whatever lies below a stale node is stale already.
        if (isTransformStale)
            return;

        isTransformStale = true;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
