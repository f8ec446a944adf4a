namespace Orrery.Game.Data;

/// <summary>Arithmetic for what a player owns, which stops at its limits instead of wrapping round.</summary>
static class Amounts
{
    public static int Balance(long value) => (int)Math.Clamp(value, 0, int.MaxValue);

    public static void Add(ref int count, int amount) => count = int.CreateSaturating((long)count + amount);

    /// <summary>What a collector holds: its stock, and what it has earned at a rate given for five seconds.</summary>
    public static float Collected(float stock, float ratePer5Seconds, TimeSpan elapsed, float maxSeconds) =>
        stock + Math.Max(0, Math.Min((float)elapsed.TotalSeconds, maxSeconds)) * (ratePer5Seconds / 5);
}
