namespace Orrery.Game.Gameplay;

/// <summary>Makes moving planets easy to pick: a press that missed catches the nearest one that comes close to it.</summary>
public sealed class TouchAccelerator : Component
{
    /// <summary>In canvas units.</summary>
    const float Reach = 70;

    /// <summary>A press on a planet itself has aimed it by the time the probe opens, and the probe stays shut.</summary>
    const float OpensAfter = 0.1f;
    const float ProbeSeconds = 0.2f;

    readonly HashSet<PlanetController> candidates = [];
    PlanetController? currentPlanet;
    double opensAt, probeEndsAt;
    bool isChecking;

    protected override void OnFixedUpdate()
    {
        if (Pointer.WentDown)
        {
            isChecking = !Pointer.IsOverUI;
            opensAt = Clock.GameTime + OpensAfter;
            probeEndsAt = Clock.GameTime + ProbeSeconds;
            candidates.Clear();
        }

        if (!Pointer.IsDown || Popups.IsShowed)
        {
            isChecking = false;
            currentPlanet = null;
        }
        else if (currentPlanet is not null)
        {
            currentPlanet.UpdatePath(true);
        }
        else if (isChecking && !ShootPath.IsShown && Clock.GameTime >= opensAt)
        {
            Probe();
        }
    }

    // Each planet that the finger comes near is a candidate, and says so; the probe ends with the nearest of them.
    void Probe()
    {
        foreach (var planet in InReach())
        {
            if (candidates.Add(planet))
                Sounds.PlaySelect();
        }

        candidates.RemoveWhere(static planet => !planet.IsAlive() || !planet.IsReady);
        if (candidates.Count == 0)
            return;

        CameraManager.InstanceOrNull?.SetIsClick(false);
        if (Clock.GameTime < probeEndsAt)
            return;

        currentPlanet = candidates.MinBy(Distance)!;
        currentPlanet.StartDrag(true);
    }

    static IEnumerable<PlanetController> InReach() =>
        SpaceManager.InstanceOrNull?.Planets.Where(planet => planet.IsReady && Distance(planet) <= Reach) ?? [];

    static float Distance(PlanetController planet) =>
        Camera.Main!.WorldToCanvas(planet.Node.Position).DistanceTo(Pointer.Position);
}
