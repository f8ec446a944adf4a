namespace Orrery.Game.Core;

/// <summary>Counts the frames that are really drawn, from the moment that it is made.</summary>
sealed class FrameWindow
{
    readonly long firstFrame = Display.FramesDrawn;
    readonly double openedAt = Clock.RealTime;

    public double Seconds => Clock.RealTime - openedAt;

    public double Rate => (Display.FramesDrawn - firstFrame) / Seconds;
}
