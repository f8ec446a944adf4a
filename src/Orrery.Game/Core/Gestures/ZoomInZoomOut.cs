namespace Orrery.Game.Core;

/// <summary>Lets the pinch zoom the camera of its node, and shows the size.</summary>
public sealed class ZoomInZoomOut(Label text, float zoomModifierSpeed = 0.1f) : Component
{
    const float FingerTravelPerNotch = 10, MinSize = 1, MaxSize = 10;

    protected override void OnUpdate()
    {
        var camera = Node.Get<Camera>()!;
        camera.Size = Math.Clamp(camera.Size - Pointer.Pinch * FingerTravelPerNotch * zoomModifierSpeed, MinSize, MaxSize);
        text.Text = UtilityGame.Format("Camera size {0}", camera.Size);
    }
}
