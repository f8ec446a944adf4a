namespace Orrery.Game.Art;

/// <summary>The turning planets as animations that bear their skins' names, such as "Moon".</summary>
public static class PlanetAnimation
{
    const string Folder = "Planets/";

    /// <summary>A player that knows every skin, to be put beside a sprite renderer or on an image.</summary>
    public static SpriteAnim Create() => new([.. Enumerable.Range(0, PlanetArt.Count).Select(skin =>
        new Anim($"{(PLanetName)skin}", 1 / PlanetArt.FramesPerSecond, $"{Folder}{skin}/#", 2, 0, PlanetArt.FrameCount - 1))]);

    [Resource(Folder)]
    static Sprite? Frame(string path)
    {
        if (path.Split('/') is not [var skinText, var frameText])
            return null;

        var skin = Utilities.Parse(skinText, -1);
        if (skin < 0 || skin >= PlanetArt.Count)
            return null;
        return Utilities.Get(PlanetArt.Frames(skin), Utilities.Parse(frameText, -1));
    }
}
