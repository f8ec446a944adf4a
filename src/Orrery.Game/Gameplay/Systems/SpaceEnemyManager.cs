namespace Orrery.Game.Gameplay;

/// <summary>The opponent's system in a fight. It has an orbit for each of the opponent's planets, whatever their level.</summary>
public sealed class SpaceEnemyManager : SolarSystem
{
    public static SpaceEnemyManager Instance => Newest!;

    public static SpaceEnemyManager? InstanceOrNull => Newest.OrNull();

    /// <summary>How far from the opponent's sun shots begin to bend.</summary>
    public static ref float GravityRadius => ref PerRun.Value(0f);

    /// <summary>Where the opponent's sun is; the origin outside a fight.</summary>
    public static Vector2 EnemyPosition => InstanceOrNull?.MainPlanet.Node.Position ?? default;

    public override DataGameServer Profile => DataGameSave.dataEnemy;

    static ref SpaceEnemyManager? Newest => ref PerRun.Value<SpaceEnemyManager?>(null);

    /// <summary>The template of the system. Its sun has its hit points once the system has started.</summary>
    public Node Build() => new Node("Opponent's system", this, MainPlanet.Build(this)).At(0, 30);

    public IEnumerator<Wait> InitListSpace()
    {
        while (ListSpace.Count < Profile.ListPlanet.Count)
        {
            var slot = DrawOrbit();
            yield return Wait.Seconds(SecondsPerOrbit);
            slot.SpawnPlanetDefault();
        }

        FinishBuilding();
    }

    protected override void OnCreate()
    {
        Newest = this;
        if (Profile.ListPlanet is null or [])
            Profile.ListPlanet = [new DataPlanet()];
    }

    protected override void OnStart()
    {
        SetData();
        if (Data.AmountOrbit >= 6)
            Node.At(Node.LocalPosition.X, 2 * Data.AmountOrbit + 3);
        StartRoutine(InitListSpace());
        GravityRadius = Orbits.GravityRadius(Data.AmountOrbit);
        if (Level > DataGameSave.dataServer.level)
            CameraManager.InstanceOrNull?.SetSize(Data.AmountOrbit);
        PopupBattle.Show(Profile);
    }
}
