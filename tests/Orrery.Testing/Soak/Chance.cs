namespace Orrery.Testing.Soak;

/// <summary>Random choices from a source of one's own, which leave the game's dice alone.</summary>
static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T Weighted<T>(this Random random, params IReadOnlyList<(double Weight, T Item)> choices)
    {
        var roll = random.NextDouble() * choices.Sum(choice => choice.Weight);
        return choices.FirstOrDefault(choice => (roll -= choice.Weight) < 0, choices[^1]).Item;
    }
}
