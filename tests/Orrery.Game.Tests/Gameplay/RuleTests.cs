/*
 * Pins down the arithmetic of the game's rules by calling it directly: what a destroyed planet
 * pays, how an element's level converts, how orbits step and how a shot's path is plotted. Only
 * the table lookup needs a running game.
 */
using static Orrery.Game.Data.TypePlanet;

namespace Orrery.Game.Tests.Gameplay;

public class RuleTests
{
    /// <summary>
    /// The other three levels are the same throughout, so material varies by element alone. The
    /// rolls sit on either side of a limit: Gravity at level 5 pays a second stone at 0.35 but not
    /// at 0.36.
    /// </summary>
    [Theory]
    [InlineData(Gravity, 5, 0.35f, 150, 2)]
    [InlineData(Gravity, 5, 0.36f, 150, 1)]
    [InlineData(Antimatter, 0, 0.02f, 150, 1)]
    [InlineData(Antimatter, 0, 0.03f, 150, 0)]
    [InlineData(Fire, 0, 0.1f, 90, 1)]
    [InlineData(Default, 9, 0, 90, 0)]
    [InlineData(Destroy, 9, 0, 0, 0)]
    public void APlanetPaysByItsLevelsAndElement(TypePlanet element, int level, float roll, int material, int stones)
    {
        var planet = new DataPlanet { LevelSize = 2, LevelSpeed = 3, LevelHeavier = 1, LevelElement = level };
        Assert.Equal((material, stones), Spoils.OfPlanet(planet, element, roll));
    }

    /// <summary>
    /// Leaving Antimatter doubles the level and entering it halves it, rounded down but not below
    /// 1: 7 gives 3, and 1 stays 1. From Default it starts at 1.
    /// </summary>
    [Theory]
    [InlineData(Antimatter, Fire, 3, 6)]
    [InlineData(Fire, Antimatter, 7, 3)]
    [InlineData(Fire, Antimatter, 1, 1)]
    [InlineData(Default, Ice, 4, 1)]
    [InlineData(Air, Ice, 4, 4)]
    public void AChangeOfElementConvertsItsLevel(TypePlanet from, TypePlanet to, int level, int expected) =>
        Assert.Equal(expected, Elements.LevelAfterChange(from, to, level));

    [Fact]
    public void AnElementLevelPastItsTableHasTheLastRow()
    {
        using var game = TestGame.Start();
        Assert.Equal(DatabasePlanet.Instance.ListFirePlanet[^1], Elements.Fire(500));
    }

    [Fact]
    public void AnOrbitWrapsRoundWithoutItsClosingPointAndAlwaysTakesTime()
    {
        // Of 101 points the last, index 100, closes the ring and is skipped: 99 leads to 0, and 0
        // leads back to 99.
        Assert.Equal((0, 99), (Orbits.NextPoint(99, 101, clockwise: true), Orbits.NextPoint(0, 101, clockwise: false)));
        Assert.Equal(0.143f, Orbits.StepSeconds(speed: 0, slowdown: 0.5f), 1e-6f);
        Assert.True(Orbits.StepSeconds(speed: 5000, slowdown: 1) > 0);
    }

    [Fact]
    public void ThePathIsStraightInOpenSpaceBendsTowardsTheSunAndEndsThere()
    {
        var dots = new Vector2[240];
        var count = Trajectory.Plot(dots, new(10, 0), Vector2.UnitY, speed: 0.4f, new Attractor(new(0, 100), 40, 0.03f));

        Assert.Equal([new(10, 0), new(10, 2), new(10, 4)], dots[..3]);
        Assert.InRange(dots[count - 1].DistanceTo(new(0, 100)), 0, 6);
        // Without a sun nothing ends the path, so it fills all 240 dots.
        Assert.Equal(dots.Length, Trajectory.Plot(dots, default, Vector2.UnitY, speed: 0.4f, sun: null));
    }
}
