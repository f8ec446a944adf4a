namespace Orrery.Game.Gameplay;

/// <summary>The element tables by element level. A level beyond a table has its last row.</summary>
public static class Elements
{
    public static IcePlanet Ice(int level) => At(DatabasePlanet.Instance.ListIcePlanet, level);

    public static FirePlanet Fire(int level) => At(DatabasePlanet.Instance.ListFirePlanet, level);

    public static AirPlanet Air(int level) => At(DatabasePlanet.Instance.ListAirPlanet, level);

    public static GravityPlanet Gravity(int level) => At(DatabasePlanet.Instance.ListGravityPlanet, level);

    public static AntimatterPlanet Antimatter(int level) => At(DatabasePlanet.Instance.ListAntimatterialPlanet, level);

    /// <summary>The element level after a change of element. A level of antimatter is worth two of any other.</summary>
    public static int LevelAfterChange(TypePlanet from, TypePlanet to, int level) => (from, to) switch
    {
        (_, TypePlanet.Antimatter) => level is >= -1 and <= 1 ? 1 : level / 2,
        (TypePlanet.Default, _) => 1,
        (TypePlanet.Antimatter, _) => level * 2,
        _ => level,
    };

    /// <summary>What a planet earns in a tick as a planet of some element.</summary>
    public static float Income(DataPlanet planet, TypePlanet element) =>
        planet.GetCollectMaterial() * (element == TypePlanet.Gravity ? Gravity(planet.LevelElement).UpMater : 1);

    static T At<T>(List<T> rows, int level) => rows[Math.Clamp(level, 0, rows.Count - 1)];
}
