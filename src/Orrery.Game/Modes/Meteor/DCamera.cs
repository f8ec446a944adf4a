namespace Orrery.Game.Modes;

/// <summary>The belt's camera. It rides on a launched planet, and glides back to the sun when the flight is over.</summary>
/// <param name="pivot">What it rests over.</param>
public sealed class DCamera(Node pivot) : Component
{
    public const float MAX_SHOOT_RADIUS = 580;

    const float speed = 50, maxDistance = 4;
    const float MountSeconds = 0.4f;

    public PillButton returnToSunButton = null!;

    /// <summary>What the camera is gliding to.</summary>
    public Node? target { get; private set; }

    public void Ride(Node planet)
    {
        Mount(planet);
        target = null;
        returnToSunButton.Active = true;
        Node.MoveLocalTo(default, MountSeconds).Eased(Ease.InOutSine);
    }

    public void GlideHome()
    {
        Mount(Scene.Root);
        target = pivot;
        returnToSunButton.Active = false;
    }

    public void ReturnToSun()
    {
        GlideHome();
        DestroyShootingMeteor();
    }

    /// <summary>Gives up the planet that the camera was following.</summary>
    public static void DestroyShootingMeteor()
    {
        if (MeteorBelt.InstanceOrNull is { shootingPlanet: not null } belt)
            belt.LosePlanet(SpaceManager.Instance.ListSpace[belt.shootingIndex].Planet);
    }

    /// <summary>One frame of the glide, which slows down within some distance of its end.</summary>
    public void GoToTargetPosition(float maxDistanceToTarget)
    {
        var way = target!.Position - Node.Position;
        if (way.Length() < 0.1f)
            MoveTo(target);
        else
            Node.Position += way / Math.Max(way.Length(), maxDistanceToTarget) * speed * Clock.DeltaTime;
    }

    public void MoveTo(Node place)
    {
        Node.Position = place.Position;
        target = null;
    }

    protected override void OnUpdate()
    {
        if (target is null)
        {
            if (Node.Position.DistanceTo(pivot.Position) > MAX_SHOOT_RADIUS)
                ReturnToSun();
        }
        else
        {
            GoToTargetPosition(maxDistance);
        }
    }

    void Mount(Node parent)
    {
        Node.CancelTweens();
        Node.SetParent(parent, keepPosition: true);
    }
}
