namespace Orrery.Engine.UI;

/// <summary>
/// A width or height: a number of canvas units, as much as the content needs, or an equal share of the room that is left.
/// </summary>
public readonly record struct Length(float? Units, bool Fills)
{
    public static Length Auto => default;

    public static Length Fill => new(Units: null, Fills: true);

    public static implicit operator Length(float units) => new(units, Fills: false);
}
