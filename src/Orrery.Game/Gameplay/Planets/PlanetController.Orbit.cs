namespace Orrery.Game.Gameplay;

// A planet goes round in a chain of tweens, one from each point of its ring to the next.
public sealed partial class PlanetController
{
    const int Thawed = -1;

    /// <summary><see cref="StepOn"/> as a delegate, kept so that a step makes no garbage.</summary>
    Action? stepDone;
    Tween moveId;

    /// <summary>The steps left before the planet stands frozen.</summary>
    int iceStopCount = Thawed;

    public LineRenderer Orbit { get; private set; } = null!;

    /// <summary>The point of the orbit that the planet is moving towards.</summary>
    public int Index { get; private set; }

    /// <summary>Seconds for one step.</summary>
    public float Time { get; private set; }

    public float SlowSpeed { get; private set; } = 1;

    bool IsPaused =>
        MeteorBelt.InstanceOrNull is { pausing: true }
        || PlayScenesManager.InstanceOrNull is { pausingSpins: true }
        || HomeBottomUI.InstanceOrNull is { pausingSpins: true } && !Manager.IsEnemy;

    public void Change() => Time = Orbits.StepSeconds(speed, SlowSpeed);

    /// <summary>Starts the next step, unless something holds the planet. Whoever lets it go calls this again.</summary>
    public void SpinAround()
    {
        var hasArrived = Time > 0;
        if (!hasArrived || iceStopCount == 0 || holePullTween.IsRunning || IEShoot is not null || _IsClick)
            return;

        if (iceStopCount > 0)
            iceStopCount--;
        moveId.Cancel();
        stepDone ??= StepOn;
        if (Node.IsShown && !IsPaused)
            moveId = Node.MoveLocalTo(Orbit.Points[Index], Time).Then(stepDone);
    }

    /// <summary>Goes to a point of its slot's ring, after a dragged planet has taken its old slot.</summary>
    public void StopToChange(int newIndex)
    {
        Orbit = Manager.Orbit.Line;
        Index = newIndex;
        Node.SetParent(Manager.Node);
        JumpToPoint();
        SpinAround();
    }

    public void InverseClockwise(bool clockwise)
    {
        if (DataPlanet.ClockWise == clockwise)
            return;

        DataPlanet.ClockWise = clockwise;
        DataGameSave.Save();
    }

    /// <summary>Stops the planet where it is.</summary>
    public void Halt()
    {
        moveId.Cancel();
        holePullTween.Cancel();
    }

    void StepOn()
    {
        var clockwise = Manager.IndexSpace >= Manager.Records.Count || DataPlanet.ClockWise;
        Index = Orbits.NextPoint(Index, Orbit.Points.Length, clockwise);
        SpinAround();
    }

    void JumpToPoint()
    {
        Halt();
        rigid.Teleport(Manager.Node.ToWorld(Orbit.Points[Index]));
    }
}
