namespace Orrery.Game.Gameplay;

/// <summary>One orbit of a system: its ring and the planet on it.</summary>
public sealed class SpaceController : Component
{
    const float PullPerGravity = 0.003f;

    /// <summary>How far an opponent's planet reaches for shots, in its own units: eight times three, as its slot is unscaled.</summary>
    const float HomingRadius = 3 * 8;

    readonly SolarSystem system;

    SpaceController(SolarSystem system, int index)
    {
        this.system = system;
        IndexSpace = index;
        Orbit = new(IsEnemy);
    }

    /// <summary>0 for the orbit next to the sun.</summary>
    public int IndexSpace { get; }

    public OrbitController Orbit { get; }

    /// <summary>Null for the moment between the drawing of the ring and the coming of its planet.</summary>
    public PlanetController Planet { get; internal set; } = null!;

    public bool IsEnemy => system is SpaceEnemyManager;

    /// <summary>False until the planet has come, and while the player holds it.</summary>
    public bool IsHavePlanet { get; internal set; }

    /// <summary>The radius that the ring has now.</summary>
    public float SpaceRadius { get; private set; }

    /// <summary>The radius that the planets' sizes call for.</summary>
    public float Radius => Orbits.Radius(Records, IndexSpace);

    /// <summary>The saved planets of this slot's side, in orbit order.</summary>
    public List<DataPlanet> Records => system.Profile.ListPlanet;

    /// <summary>Credits a tapped meteorite.</summary>
    public void ColectMeteorite(TypeMaterial Type, int value)
    {
        var wallet = DataGameSave.dataLocal;
        if (Enum.IsDefined(Type))
            wallet[Type] += (long)value * wallet.itemX2.multiplyNumber;
        if (Type != TypeMaterial.Default)
            wallet.CollectElementMeterior++;
    }

    public void UpdateRadius()
    {
        SpaceRadius = Radius;
        Orbit.drawCircle.CreatePoints(Orbits.Segments(IndexSpace), SpaceRadius);
    }

    /// <summary>Puts the slot's saved planet on some point of the ring.</summary>
    public void SpawnPlanetDefault()
    {
        Spawn(Dice.Index(Orbit.Line.Points.Length - 1), isSaved: true);
        Planet.SetData();
        if (!IsEnemy)
            return;

        var record = Planet.DataPlanet;
        var element = record.type == TypePlanet.Gravity ? Elements.Gravity(record.LevelElement) : null;
        var gravity = record.GetGravity() + (element?.UpGravity ?? 0);
        Planet.SetHomingField(gravity * PullPerGravity, HomingRadius * (element?.SizeGravity ?? 1));
    }

    /// <summary>Gives the player a new planet on this orbit.</summary>
    public void SpawnPlanet() => Spawn(point: 0, isSaved: false);

    /// <summary>Lights the ring for a planet that is dragged over it, and says whether it may be dropped here.</summary>
    public bool Check()
    {
        Orbit.SetLine(!IsHavePlanet);
        if (Planet is { IsReady: true })
            return true;

        Orbit.SetLineRed();
        return false;
    }

    internal static SpaceController Create(SolarSystem system, int index)
    {
        var slot = new SpaceController(system, index);
        system.Node.Add(new Node($"Orbit {index}", slot, slot.Orbit.Build()));
        slot.UpdateRadius();
        return slot;
    }

    void Spawn(int point, bool isSaved)
    {
        Planet = PlanetController.Create(Node);
        IsHavePlanet = true;
        Planet.SpawnPos(point, Orbit.Line, this, isSaved, IsEnemy);
    }
}
