namespace Orrery.Game.Gameplay;

/// <summary>Makes moving planets easy to pick: a press that missed catches the nearest one that comes close to it.</summary>
public sealed class TouchAccelerator : Component
{
    /// <summary>In canvas units.</summary>
    const float Reach = 70;
    const float ProbeSeconds = 0.2f;

    PlanetController? currentPlanet;
    double probeEndsAt;
    bool isChecking;

    protected override void OnFixedUpdate()
    {
        if (Pointer.WentDown)
        {
            isChecking = !Pointer.IsOverUI;
            probeEndsAt = Clock.GameTime + ProbeSeconds;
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
        else if (isChecking && !ShootPath.IsShown && Nearest() is { } planet)
        {
            CameraManager.InstanceOrNull?.SetIsClick(false);
            if (Clock.GameTime >= probeEndsAt)
                Catch(planet);
        }
    }

    static PlanetController? Nearest()
    {
        var nearest = SpaceManager.InstanceOrNull?.Planets.Where(planet => planet.IsReady).MinBy(Distance);
        return nearest is not null && Distance(nearest) <= Reach ? nearest : null;

        static float Distance(PlanetController planet) =>
            Camera.Main!.WorldToCanvas(planet.Node.Position).DistanceTo(Pointer.Position);
    }

    void Catch(PlanetController planet)
    {
        Sounds.PlaySelect();
        currentPlanet = planet;
        planet.StartDrag(true);
    }
}
