namespace Orrery.Game.Gameplay;

/// <summary>A sun and its orbit slots, built from one player's profile.</summary>
public abstract class SolarSystem : Component
{
    protected const float SecondsPerOrbit = 0.25f;

    public MainPlanetController MainPlanet { get; } = new();

    /// <summary>The slots in orbit order. While the system is being built, the last may still lack its planet.</summary>
    public List<SpaceController> ListSpace { get; } = [];

    public IEnumerable<PlanetController> Planets => ListSpace.Where(slot => slot.Planet is not null).Select(slot => slot.Planet);

    public abstract DataGameServer Profile { get; }

    /// <summary>The sun table's row that the system was last set up with.</summary>
    public DataBaseSun Data { get => field ??= Profile.Sun; protected set; }

    public int Level
    {
        get => Profile.level;
        set => Profile.level = value;
    }

    /// <summary>The radius of the outermost orbit; -1 without one.</summary>
    public float LastPlanetRadius => ListSpace is [.., var last] ? last.SpaceRadius : -1;

    /// <summary>How far the outermost slot's planet is from the centre; -1 without one.</summary>
    public float SpaceRadius => ListSpace is [.., { Planet: { } planet }] ? planet.Node.LocalPosition.Length() : -1;

    public void SetData()
    {
        Data = Profile.Sun;
        MainPlanet.SetData(Data);
    }

    /// <summary>Adds the next orbit, as yet without a planet.</summary>
    protected SpaceController DrawOrbit()
    {
        var slot = SpaceController.Create(this, ListSpace.Count);
        ListSpace.Add(slot);
        return slot;
    }

    protected void FinishBuilding()
    {
        GameStatics.IsAnimating = false;
        CameraManager.InstanceOrNull?.SetSize(Data.AmountOrbit);
    }
}
