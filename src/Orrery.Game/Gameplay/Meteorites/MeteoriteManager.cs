namespace Orrery.Game.Gameplay;

/// <summary>
/// Sends meteorites across the home screen. Its node keeps to the camera, so that they cross the same part of the screen
/// whatever the size of the system and wherever the player looks.
/// </summary>
public sealed class MeteoriteManager : Component
{
    /// <summary>Half of the screen's height, in the units that meteorites fly in.</summary>
    const float ViewSize = 60;

    /// <summary>Squeezes the paths into the band between the controls at the top and those at the bottom.</summary>
    const float Band = 0.45f;

    const int TimeFly = 20;
    const int TimeOfSpecialElement = 180, TimeOfDiamond = 180;
    const int DiamondValue = 5;

    // Both ends of a range are included.
    static readonly Kind Small = new(TypeSize.Small, Seconds: (10, 29), Value: (5, 9));
    static readonly Kind Normal = new(TypeSize.Normal, Seconds: (60, 69), Value: (40, 49));
    static readonly Kind Big = new(TypeSize.Big, Seconds: (120, 149), Value: (80, 99));

    public static ref MeteoriteManager? Instance => ref PerRun.Value<MeteoriteManager?>(null);

    /// <summary>Starts a loop for each kind, once the tutorial has introduced meteorites.</summary>
    public void StartSpawn()
    {
        if (!TutMan.WasTut(TutMan.FocusGameplayMeteorPlanets_TutKey))
            return;

        StartRoutine(Loop(Small.Seconds, SpawnSmall));
        StartRoutine(Loop(Normal.Seconds, SpawnNormal));
        StartRoutine(Loop(Big.Seconds, SpawnBig));
        StartRoutine(Loop((TimeOfSpecialElement, TimeOfSpecialElement), SpawnSpec));
        StartRoutine(Loop((TimeOfDiamond, TimeOfDiamond), SpawnDiamond));
    }

    public void SpawnSmall() => SpawnMaterial(Small);

    public void SpawnNormal() => SpawnMaterial(Normal);

    public void SpawnBig() => SpawnMaterial(Big);

    public void SpawnSpec() => Launch().SetData(Dice.Pick(Kinds.Elements), TypeSize.Small, 1, isDiamond: false);

    public void SpawnDiamond() => Launch().SetData(TypeMaterial.Default, TypeSize.Small, DiamondValue, isDiamond: true);

    protected override void OnStart()
    {
        Instance = this;
        StartSpawn();
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        Node.Position = camera.Node.Position;
        Node.Scaled(camera.Size / ViewSize);
    }

    static IEnumerator<Wait> Loop((int Min, int Max) seconds, Action spawn)
    {
        while (true)
        {
            yield return Wait.RealSeconds(Dice.Between(seconds.Min, seconds.Max));
            spawn();
        }
    }

    /// <param name="bearing">Degrees from straight up, clockwise.</param>
    static Vector2 EdgePoint(float reach, float bearing)
    {
        var heading = Vectors.FromAngle(90 - bearing);
        return new(reach * heading.X, (Dice.Between(-50, 49) + 40 * heading.Y) * Band);
    }

    void SpawnMaterial(Kind kind) =>
        Launch().SetData(TypeMaterial.Default, kind.Size, Dice.Between(kind.Value.Min, kind.Value.Max), isDiamond: false);

    MeteoriteController Launch()
    {
        var start = EdgePoint(reach: 100, bearing: Dice.Range(70, 110));
        var end = EdgePoint(reach: 40, bearing: Dice.Range(250, 290));
        var meteorite = Pool.Spawn(MeteoriteController.Prefab, Node.ToWorld(start), Node).Get<MeteoriteController>()!;
        meteorite.Move(TimeFly, end);
        return meteorite;
    }

    sealed record Kind(TypeSize Size, (int Min, int Max) Seconds, (int Min, int Max) Value);
}
