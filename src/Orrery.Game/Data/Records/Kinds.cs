namespace Orrery.Game.Data;

// Saves and the server hold these as numbers, and the tables hold their names: neither may change.

/// <summary>A planet's element, or that it has been destroyed.</summary>
public enum TypePlanet { Antimatter, Gravity, Ice, Fire, Air, Default, Diamond, Destroy }

/// <summary>The five element materials, and plain material as <see cref="Default"/>.</summary>
public enum TypeMaterial { Antimatter, Gravity, Ice, Fire, Air, Default }

/// <summary>The kinds of planet. A kind's number is its tier, and each kind is also a skin.</summary>
public enum PLanetName
{
    Moon, Mercury, Venus, Earth, Mars, Jupiter, Nepturn, Saturn, Uranus, Pluto, Poseidon, Artemis,
    Hercules, Hera, Unicorn, Strange, Inferno, NightMare, BloodyP, IceBall, Reddusk, Thunder, Storm,
    _Count,
}

/// <summary>Lists of the kinds, and conversions between them.</summary>
public static class Kinds
{
    /// <summary>The five elements, without plain material.</summary>
    public static readonly IReadOnlyList<TypeMaterial> Elements = Enum.GetValues<TypeMaterial>()[..(int)TypeMaterial.Default];

    public static readonly IReadOnlyList<PLanetName> Planets = Enum.GetValues<PLanetName>()[..(int)PLanetName._Count];

    public static bool IsElement(this TypePlanet type) => type is >= TypePlanet.Antimatter and <= TypePlanet.Air;

    /// <summary>The material that a planet of this type is made of.</summary>
    public static TypeMaterial ToMaterial(this TypePlanet type) => type.IsElement() || type == TypePlanet.Default
        ? (TypeMaterial)type
        : throw new NotImplementedException($"There is no material of the type {type}.");

    /// <summary>The name under which the tables list a kind.</summary>
    public static string TableKey(this PLanetName planet) => planet.ToString().ToUpperInvariant();
}
