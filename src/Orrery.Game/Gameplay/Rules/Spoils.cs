/*
 * Turns a destroyed planet's levels into material and, if it has an element, stones, using a roll
 * that the caller supplies.
 */
namespace Orrery.Game.Gameplay;

/// <summary>What destroyed planets pay.</summary>
public static class Spoils
{
    /// <param name="roll">From 0 to 1; the lower, the luckier.</param>
    public static (int Material, int Stones) OfPlanet(DataPlanet planet, TypePlanet element, float roll)
    {
        if (element is TypePlanet.Diamond or TypePlanet.Destroy)
            return default;

        var (perSize, perWeight) = element is TypePlanet.Antimatter or TypePlanet.Gravity or TypePlanet.Air ? (30, 50) : (15, 20);
        var material = planet.LevelSize * perSize + planet.LevelSpeed * 10 + planet.LevelHeavier * perWeight + 10;
        if (element == TypePlanet.Default)
            return (material, 0);

        // The cube of the element level counts hundredths of a stone: level 5 gives 125, so one
        // certain stone and a 0.35 chance of another, or 0.27 for antimatter.
        var (whole, hundredths) = Math.DivRem((int)MathF.Pow(planet.LevelElement, 3), 100);
        var chance = (hundredths + (element == TypePlanet.Antimatter ? 2 : 10)) / 100f;
        return (material, whole + (roll <= chance ? 1 : 0));
    }
}
