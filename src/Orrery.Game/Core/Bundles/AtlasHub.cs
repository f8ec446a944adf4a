/*
 * Remembers the atlas's answer for each name, so that repeated requests share one sprite.
 * Disposing empties the atlas itself, for its other holders too.
 */
namespace Orrery.Game.Core;

/// <summary>Asks an atlas for each sprite only once.</summary>
public sealed class AtlasHub(SpriteAtlas? atlas) : IDisposable
{
    readonly SpriteAtlas atlas = atlas ?? throw new ArgumentException("Atlas null!");
    readonly Dictionary<string, Sprite?> loadedSprites = [];

    public Sprite? GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        // Tests for the key, not for a sprite, because a null answer is remembered as well.
        if (!loadedSprites.ContainsKey(name))
            loadedSprites[name] = atlas.GetSprite(name);
        return loadedSprites[name];
    }

    public void Dispose()
    {
        atlas.Destroy();
        loadedSprites.Clear();
    }
}
