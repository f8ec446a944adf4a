namespace Orrery.Game.Data;

/// <summary>The pictures of stones and skins, by the kinds that the records use.</summary>
public sealed class DataPrefab
{
    public static DataPrefab Instance { get; } = new();

    /// <summary>One picture for each <see cref="PLanetName"/>.</summary>
    public IReadOnlyList<Sprite> skinSprites { get; } = new SkinPictures();

    public static Sprite GetSpriteStone(bool isEffectStone, TypePlanet type)
    {
        if (!type.IsElement())
            throw new NotImplementedException($"There is no stone of the type {type}.");
        return isEffectStone ? Icons.ElementStone((int)type) : Icons.Element((int)type);
    }

    /// <summary>Bakes a picture only when it is asked for.</summary>
    sealed class SkinPictures : IReadOnlyList<Sprite>
    {
        public int Count => PlanetArt.Count;

        public Sprite this[int index] => PlanetArt.Still(index);

        public IEnumerator<Sprite> GetEnumerator() => Enumerable.Range(0, Count).Select(PlanetArt.Still).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
