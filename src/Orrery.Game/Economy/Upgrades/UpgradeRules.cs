namespace Orrery.Game.Economy;

/// <summary>The three strengths that material buys, in the order in which the automatic upgrade takes them.</summary>
public enum PlanetStat { Size, Speed, Weight }

/// <summary>What upgrades cost, and when they are allowed. A refusal is the id of the text that explains it.</summary>
public static class UpgradeRules
{
    public const int TopLevel = DataMaster.LevelsPerTier;

    /// <summary>The diamonds that turn one element into another.</summary>
    public const int TransformDiamonds = 100;

    public static readonly IReadOnlyList<PlanetStat> Stats = Enum.GetValues<PlanetStat>();

    public static int Level(DataPlanet planet, PlanetStat stat) => stat switch
    {
        PlanetStat.Size => planet.LevelSize,
        PlanetStat.Speed => planet.LevelSpeed,
        _ => planet.LevelHeavier,
    };

    /// <summary>The material that the next level costs; none at the top level.</summary>
    public static int? Price(DataPlanet planet, PlanetStat stat) =>
        Level(planet, stat) is < TopLevel and var level ? DataMaster.PlanetUpgradeMaterialNeeded_Get(planet.Name, level) : null;

    public static bool CanBuy(DataPlanet planet, PlanetStat stat, long material) => material >= Price(planet, stat);

    public static bool IsFull(DataPlanet planet) => Stats.All(stat => Level(planet, stat) >= TopLevel);

    /// <summary>Every level that the planet lacks, one of each strength in turn.</summary>
    public static List<PlanetStat> MissingLevels(DataPlanet planet) =>
    [
        .. from pass in Enumerable.Range(0, TopLevel)
           from stat in Stats
           where Level(planet, stat) + pass < TopLevel
           select stat,
    ];

    /// <summary>A planet's shown level, which is its tier counted from 1, never passes the sun's.</summary>
    public static string? TierRefusal(PLanetName tier, int sunLevel) =>
        tier >= Kinds.Planets[^1] ? "Max"
        : (int)tier + 1 >= sunLevel ? "You need to UPGRADE level of the Sun before"
        : null;

    /// <summary>The element's own material that it costs to give its effect to a plain planet.</summary>
    public static int EffectPrice(TypePlanet element) => DataMaster.GetAddEffectCost(element)[element.ToMaterial()];

    public static string? EffectRefusal(TypePlanet planet, TypePlanet element, DataGameLocal wallet) =>
        planet.IsElement() ? "This planet already has a effect!"
        : planet == TypePlanet.Destroy ? "Restore this planet first!"
        : !element.IsElement() ? "You can't add the Default effect!"
        : wallet.GetNumberStone(element) < EffectPrice(element) ? $"You are not enough of {element} Material!"
        : null;

    /// <summary>Whether an element that was added as an effect wears off.</summary>
    public static bool EffectLapses(TypePlanet element) => element is TypePlanet.Gravity or TypePlanet.Air;
}
