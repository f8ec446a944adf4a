namespace Orrery.Engine;

/// <summary>The run's randomness. One seed gives one sequence.</summary>
public static class Dice
{
    static Random Source => Runtime.Current.Dice;

    /// <summary>A separate sequence for looks alone, so that changing an effect never changes an outcome.</summary>
    public static Random Decor => Runtime.Current.Decor;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => max <= min ? min : Runtime.Current.Draw(min, max);

    /// <summary>An index into <paramref name="count"/> things.</summary>
    public static int Index(int count) => Between(0, count - 1);

    public static float Range(float min, float max) => Source.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public static float Range(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
