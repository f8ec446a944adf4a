using System.Reflection;

namespace Orrery.Testing;

public partial class TestGame
{
    /// <summary>
    /// Has the next draw of a whole number below <paramref name="count"/> come out as <paramref name="value"/>, for an outcome
    /// that a test wants to see; every other draw goes on as it would. It lasts until that draw, or the end of the run.
    /// </summary>
    public void Rig(int count, int value)
    {
        var dice = typeof(Runtime).GetField("<Dice>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var real = (Random)dice.GetValue(Runtime)!;
        dice.SetValue(Runtime, new Rigged(real is Rigged rigged ? rigged.Real : real, count, value));
    }

    sealed class Rigged(Random real, int count, int value) : Random
    {
        bool isDrawn;

        public Random Real => real;

        public override long NextInt64(long minValue, long maxValue)
        {
            if (isDrawn || minValue != 0 || maxValue != count)
                return real.NextInt64(minValue, maxValue);

            isDrawn = true;
            return value;
        }

        public override int Next() => real.Next();

        public override int Next(int maxValue) => real.Next(maxValue);

        public override int Next(int minValue, int maxValue) => real.Next(minValue, maxValue);

        public override long NextInt64() => real.NextInt64();

        public override long NextInt64(long maxValue) => real.NextInt64(maxValue);

        public override double NextDouble() => real.NextDouble();

        public override float NextSingle() => real.NextSingle();

        public override void NextBytes(byte[] buffer) => real.NextBytes(buffer);

        public override void NextBytes(Span<byte> buffer) => real.NextBytes(buffer);

        protected override double Sample() => real.NextDouble();
    }
}
