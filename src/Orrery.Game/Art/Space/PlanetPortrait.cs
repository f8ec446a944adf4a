namespace Orrery.Game.Art;

/// <summary>
/// A large, smoothly turning planet, drawn on demand. It holds one skin and one picture at a time, so each place that shows a
/// portrait owns one of these and disposes of it when it goes.
/// </summary>
public sealed class PlanetPortrait : IDisposable
{
    /// <summary>Steps in a loop: the ground moves about a pixel in each, so finer ones would not show.</summary>
    const int Steps = 480;

    Globe? globe;
    Sprite? picture;
    (int Skin, int Step) shown;

    /// <summary>
    /// The planet at a point of its turn, which loops at every whole number; a tenth a second looks right. The picture lasts
    /// until the next call.
    /// </summary>
    public Sprite At(int skin, float turn)
    {
        var step = (int)((turn - MathF.Floor(turn)) * Steps);
        if (picture is not null && shown == (skin, step))
            return picture;

        var look = PlanetLook.Of(skin);
        var size = look.Rings is null ? 384 : 512;
        if (globe is null || shown.Skin != skin)
            globe = new Globe(look, size);

        shown = (skin, step);
        picture?.Image.Dispose();
        picture = Raster.Atlas(look.Name, size, 1, look.Overhang, PaintRow)[0];
        return picture;
    }

    public void Dispose()
    {
        picture?.Image.Dispose();
        picture = null;
        globe = null;
    }

    void PaintRow(int cell, int y, Span<uint> row) => globe!.Paint((float)shown.Step / Steps, y, row);
}
