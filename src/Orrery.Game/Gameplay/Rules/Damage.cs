namespace Orrery.Game.Gameplay;

/// <summary>A planet as the rules of damage see it.</summary>
public readonly record struct Fighter(TypePlanet Element, int ElementLevel, float Dame);

/// <summary>What a hit costs whom.</summary>
public static class Damage
{
    /// <summary>What a burning planet loses each second.</summary>
    public const float Burn = 20;

    public static float ToPlanet(Fighter attacker, Fighter struck) => struck.Element switch
    {
        TypePlanet.Antimatter => 0,
        TypePlanet.Air => attacker.Dame * Elements.Air(struck.ElementLevel).DownDame,
        _ => attacker.Dame,
    };

    /// <summary>What the struck planet deals back.</summary>
    public static float ToAttacker(Fighter attacker, Fighter struck) => struck.Dame * (attacker.Element, struck.Element) switch
    {
        (TypePlanet.Air, TypePlanet.Fire) =>
            Elements.Fire(struck.ElementLevel).UpDame - Elements.Air(attacker.ElementLevel).DownDame,
        (TypePlanet.Air, _) => Elements.Air(attacker.ElementLevel).DownDame,
        (_, TypePlanet.Fire) => Elements.Fire(struck.ElementLevel).UpDame,
        _ => 1,
    };

    public static float ToSun(Fighter attacker) => attacker.Element switch
    {
        TypePlanet.Antimatter => Elements.Antimatter(attacker.ElementLevel).UpDame,
        TypePlanet.Fire => attacker.Dame * Elements.Fire(attacker.ElementLevel).UpDame,
        _ => attacker.Dame,
    };
}
