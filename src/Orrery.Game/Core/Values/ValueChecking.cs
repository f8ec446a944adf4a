namespace Orrery.Game.Core;

/// <summary>Sums and products that stop at their type's limit. An origin below 0 counts as 0.</summary>
public static class ValueChecking
{
    public static int CheckedAdd(int origin, int add) => int.CreateSaturating(Math.Max(origin, 0L) + add);

    public static long CheckedAdd(long origin, long add) => long.CreateSaturating((Int128)Math.Max(origin, 0) + add);

    public static float CheckedAdd(float origin, float add) => Math.Max(origin, 0) + add;

    public static long CheckedMulti(long origin, int multi) => long.CreateSaturating((Int128)Math.Max(origin, 0) * multi);

    public static float CheckedMulti(float origin, float multi) => Math.Max(origin, 0) * multi;
}

/// <summary>One of several bands of numbers: the <paramref name="Above"/> numbers that follow <paramref name="Below"/>.</summary>
public sealed record ContainNumber(int Index, int Below, int Above)
{
    public bool IsContainNumber(int value) => value > Below && value <= Below + Above;
}
