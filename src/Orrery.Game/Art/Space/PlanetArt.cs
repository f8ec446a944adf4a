namespace Orrery.Game.Art;

/// <summary>
/// The planet skins, numbered from the Moon at 0. For a large picture that turns, see <see cref="PlanetPortrait"/>.
/// </summary>
public static class PlanetArt
{
    public const float FramesPerSecond = 10;
    public const int FrameCount = 36;

    static readonly BakeCache<int, Sprite[]> Turns = new(skin => Bake(skin, 96, 128, FrameCount));
    static readonly BakeCache<int, Sprite> Stills = new(skin => Bake(skin, 128, 176, 1)[0]);

    public static int Count => PlanetLook.All.Length;

    /// <summary>A seamless turn, on one image.</summary>
    public static IReadOnlyList<Sprite> Frames(int skin) => Turns[skin];

    /// <summary>One picture for lists, far cheaper than the turn.</summary>
    public static Sprite Still(int skin) => Stills[skin];

    /// <summary>The colour of the planet's air, for its trail and its debris.</summary>
    public static Color Tint(int skin) => Color.Hex(PlanetLook.Of(skin).Air);

    static Sprite[] Bake(int skin, int plainSize, int ringedSize, int frames)
    {
        var look = PlanetLook.Of(skin);
        var size = look.Rings is null ? plainSize : ringedSize;
        var globe = new Globe(look, size);
        return Raster.Atlas(look.Name, size, frames, look.Overhang, (i, y, row) => globe.Paint((float)i / frames, y, row));
    }
}
