using Orrery.Testing.Soak;

namespace Orrery.Game.Tests;

/// <summary>
/// The beginning of what the soak bench plays; `soak SEED` there lists a seed's inputs. Each seed is a class of its own, so that
/// the seeds play side by side.
/// </summary>
[Lasts(9)]
public abstract class SoakTests(int seed)
{
    [Fact]
    public void RandomPlayBreaksNothing()
    {
        var failure = new SoakRun(seed).Play(inputs: 400).Failure;
        Assert.True(failure is null, $"{failure}");
    }

    public sealed class Seed1() : SoakTests(1);

    public sealed class Seed2() : SoakTests(2);

    public sealed class Seed3() : SoakTests(3);

    public sealed class Seed4() : SoakTests(4);
}
