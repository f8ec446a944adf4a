namespace Orrery.Game.Art;

/// <summary>Evenly spaced colours, blended from the first at 0 to the last at 1.</summary>
sealed class Ramp(params Vector3[] stops)
{
    public Ramp(params uint[] stops) : this(Array.ConvertAll(stops, Shade.Rgb))
    {
    }

    public Vector3 this[float at]
    {
        get
        {
            var place = Shade.Saturate(at) * (stops.Length - 1);
            var index = Math.Min((int)place, stops.Length - 2);
            return Vector3.Lerp(stops[index], stops[index + 1], place - index);
        }
    }
}
