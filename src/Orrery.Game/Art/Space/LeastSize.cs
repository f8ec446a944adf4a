namespace Orrery.Game.Art;

/// <summary>
/// Enlarges a body of radius 1 and all that it wears, so that it never shrinks below some radius on the canvas. Bodies that are
/// enlarged still differ in size.
/// </summary>
public sealed class LeastSize(float canvasRadius) : Component
{
    /// <summary>The radius in the world at which a body is drawn by a camera of some size.</summary>
    public float DrawnRadius(float radius, float cameraSize) =>
        float.Hypot(radius, canvasRadius * cameraSize / (Viewport.Height / 2));

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && Node.Parent!.WorldScale is > 0 and var radius)
            Node.Scale = new(DrawnRadius(radius, camera.Size) / radius);
    }
}
