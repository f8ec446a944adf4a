/*
 * Turns a reward into pictures with amounts and colours for a view to draw. The sequence is lazy,
 * so the reward's fields are read while it is enumerated.
 */
namespace Orrery.Game.Art;

/// <summary>One thing won: its picture, how many, and the colour that it glows in.</summary>
public readonly record struct Prize(Sprite Picture, int Amount, Color Light)
{
    static readonly TypeMaterial[] Elements =
        [TypeMaterial.Air, TypeMaterial.Antimatter, TypeMaterial.Fire, TypeMaterial.Gravity, TypeMaterial.Ice];

    /// <summary>The parts of a reward that are not zero.</summary>
    public static IEnumerable<Prize> In(DataReward reward)
    {
        if (reward.material != 0)
            yield return new(Icons.Material, reward.material, Palette.Gold);

        foreach (var element in Elements.Where(element => reward.Count(element) != 0))
        {
            // The cast carries only the number over, so TypeMaterial and TypePlanet must number
            // these elements alike.
            var picture = DataPrefab.GetSpriteStone(reward.isEffecStones, (TypePlanet)element);
            yield return new(picture, reward.Count(element), Icons.ElementColor((int)element));
        }

        if (reward.diamond != 0)
            yield return new(Icons.Diamond, reward.diamond, Palette.Cyan);

        // The position in the array, from zero, picks the icon: a toy3 of 5 gives ToyStone(2) with
        // amount 5.
        int[] toys = [reward.toy1, reward.toy2, reward.toy3, reward.toy4, reward.toy5];
        foreach (var (toy, count) in toys.Index().Where(entry => entry.Item != 0))
            yield return new(Icons.ToyStone(toy), count, Palette.Green);
    }

    public static Prize Skin(PLanetName skin, int pieces) => new(PlanetArt.Still((int)skin), pieces, PlanetArt.Tint((int)skin));
}
