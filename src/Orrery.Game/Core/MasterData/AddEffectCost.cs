namespace Orrery.Game.Core;

/// <summary>The element materials that it costs to give a planet one element's effect.</summary>
public readonly record struct AddEffectCost(string? typePlanet, int antimatter, int air, int ice, int gravity, int fire)
{
    public int this[TypeMaterial element] => element switch
    {
        TypeMaterial.Antimatter => antimatter,
        TypeMaterial.Gravity => gravity,
        TypeMaterial.Ice => ice,
        TypeMaterial.Fire => fire,
        TypeMaterial.Air => air,
        _ => 0,
    };
}
