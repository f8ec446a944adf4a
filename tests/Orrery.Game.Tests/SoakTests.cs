using Orrery.Testing.Soak;

namespace Orrery.Game.Tests;

/// <summary>The beginning of what the soak bench plays; `soak SEED` there lists a seed's inputs.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomPlayBreaksNothing(int seed)
    {
        var failure = new SoakRun(seed).Play(inputs: 400).Failure;
        Assert.True(failure is null, $"{failure}");
    }
}
