namespace Orrery.Game.Core;

/// <summary>Asks an atlas for each sprite only once.</summary>
public sealed class AtlasHub(SpriteAtlas? atlas) : IDisposable
{
    readonly SpriteAtlas atlas = atlas ?? throw new ArgumentException("Atlas null!");
    readonly Dictionary<string, Sprite?> loadedSprites = [];

    public Sprite? GetSprite(string? name) => string.IsNullOrEmpty(name) ? null
        : loadedSprites.TryGetValue(name, out var known) ? known
        : loadedSprites[name] = atlas.GetSprite(name);

    public void Dispose()
    {
        atlas.Destroy();
        loadedSprites.Clear();
    }
}
