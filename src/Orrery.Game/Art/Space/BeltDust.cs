/*
 * Scatters 2600 grains over a ring once, in the constructor, and on each draw paints only those
 * the camera can see. The fixed seed repeats the same random sequence for every belt. A grain's
 * index also picks its rock, so the array's order must stay put.
 */
namespace Orrery.Game.Art;

/// <summary>The harmless grit of a belt, which shows where it lies and how fast the camera moves through it.</summary>
public sealed class BeltDust : Renderer
{
    const int GrainCount = 2600;

    static readonly Color Dim = Color.Hex(0x8F8CB0).WithAlpha(0.6f);

    readonly (Vector2 Place, float Width)[] grains = new (Vector2, float)[GrainCount];

    public BeltDust(float innerRadius, float outerRadius)
    {
        var random = new Random(3);
        Order = DrawOrder.Backdrop;
        for (var i = 0; i < grains.Length; i++)
        {
            var direction = Vectors.FromAngle(random.Range(0, 360));
            // The power pushes grains outwards: a random 0.5 becomes about 0.57 of the way.
            var distance = float.Lerp(innerRadius, outerRadius, MathF.Pow(random.NextSingle(), 0.8f));
            // Cubing keeps most grains small: a random 0.5 gives a width of 0.575.
            var width = 0.45f + MathF.Pow(random.NextSingle(), 3);
            grains[i] = (direction * distance, width);
        }
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < grains.Length; i++)
        {
            if (painter.CanSee(grains[i].Place, grains[i].Width))
                painter.Sprite(MeteorArt.Rock(i), grains[i].Place, grains[i].Width, Dim);
        }
    }
}
