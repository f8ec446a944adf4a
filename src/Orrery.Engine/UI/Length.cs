namespace Orrery.Engine.UI;

/// <summary>
/// A width or height: a number of canvas units, as much as the content needs, or a share of the room that is left.
/// </summary>
public readonly record struct Length(float? Units, float Weight)
{
    public static Length Auto => default;

    public static Length Fill => Share(1);

    public bool Fills => Weight > 0;

    public static Length Share(float weight) => new(null, weight);

    public static implicit operator Length(float units) => new(units, 0);
}
