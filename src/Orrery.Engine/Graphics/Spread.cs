namespace Orrery.Engine.Graphics;

/// <summary>Numbers between which each particle draws its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Dice.Decor.Range(Min, Max);
}
