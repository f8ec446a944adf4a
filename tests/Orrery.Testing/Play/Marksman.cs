namespace Orrery.Testing.Play;

/// <summary>Fights as a person does, with a hand and an eye that are both a little off.</summary>
/// <param name="isCareful">Whether to take aim and wait for a gap, or to click planets and fling them any way.</param>
public sealed class Marksman(TestGame game, Random random, bool isCareful)
{
    const double LongestHold = 8, LongestHoldUnderFire = 3, LongestWatch = 4, Glance = 0.2;

    /// <summary>So far from every planet, a path looks clear.</summary>
    const float WideGap = 14;

    bool IsSettled => MainPlanetController.HasAnyFallen || !game.Planets.Any(planet => planet.isFlying);

    /// <summary>Slings planets until a sun has fallen or none is left, and says whether the fight is won.</summary>
    public bool Fight()
    {
        var sun = SpaceEnemyManager.Instance.MainPlanet;
        while (!MainPlanetController.HasAnyFallen && game.Planets.Where(planet => planet.IsReady).ToList() is [_, ..] ready)
        {
            game.Wait(1.5);
            Sling(isCareful ? ready.MaxBy(planet => Damage.ToSun(planet.Fighter))! : ready[random.Next(ready.Count)]);
            game.TryWaitUntil(() => IsSettled, seconds: Playing.InPassFight ? 0 : LongestWatch);
        }

        game.WaitUntil(() => IsSettled);
        return sun._IsDie;
    }

    /// <summary>How near the opponent's planets will come to a shot that leaves now, straight for the sun.</summary>
    static float Gap(PlanetController shot, List<(Vector2 Offset, float Turn)> guards)
    {
        var sun = new Attractor(SpaceEnemyManager.EnemyPosition, SpaceEnemyManager.GravityRadius, 0);
        var (position, gap) = (shot.Node.Position, float.PositiveInfinity);
        for (var frame = 0; position.DistanceTo(sun.Centre) > 4; frame++)
        {
            position += sun.Bend(position, sun.Centre - position, shot.Speed);
            if (frame % 4 != 0)
                continue;

            foreach (var (offset, turn) in guards)
                gap = Math.Min(gap, position.DistanceTo(sun.Centre + Turned(offset, turn * frame)));
        }

        return gap;
    }

    static Vector2 Turned(Vector2 vector, float degrees) => Vectors.FromAngle(vector.Angle() + degrees) * vector.Length();

    void Sling(PlanetController wanted)
    {
        if (!isCareful && random.Next(2) == 0)
        {
            Click(wanted);
            return;
        }

        if (game.Grab(wanted) is not { } planet)
            return;

        var way = isCareful
            ? Turned(SpaceEnemyManager.EnemyPosition - planet.Node.Position, Slip(1))
            : Vectors.FromAngle(360 * random.NextSingle());
        var pointer = game.Pull(planet, planet.Node.Position + way);
        game.Wait(isCareful ? 1 : 0.5);
        if (isCareful)
            AwaitGap(planet);
        game.Release(pointer);
        game.Step();
    }

    /// <summary>Clicks somewhere on the planet, with no pull at all.</summary>
    void Click(PlanetController planet)
    {
        var slip = Vectors.FromAngle(360 * random.NextSingle()) * PlanetController.PickRadius * random.NextSingle();
        game.TapAt(game.CanvasPoint(planet.Node.Position) + slip);
        game.Step();
    }

    // The longer the wait, the narrower the gap that will do.
    void AwaitGap(PlanetController shot)
    {
        var patience = Playing.InPassFight ? LongestHoldUnderFire : LongestHold;
        for (var held = 0.0; Gap(shot, WatchGuards()) < WideGap * (1 - held / patience);)
            held += Glance;
        game.Wait(random.NextDouble() * Glance);
    }

    /// <summary>Where each of the opponent's planets is, and the degrees that it seems to turn in a frame.</summary>
    List<(Vector2 Offset, float Turn)> WatchGuards()
    {
        var guards = game.EnemyPlanets.Where(planet => planet.Node.IsShown).ToList();
        var before = guards.ConvertAll(planet => planet.Node.LocalPosition.Angle());
        game.Wait(Glance);
        return [.. guards.Zip(before, (planet, angle) => (planet.Node.LocalPosition, Turn(planet, angle)))];

        float Turn(PlanetController planet, float from) =>
            MathF.IEEERemainder(planet.Node.LocalPosition.Angle() - from, 360) * (float)(Clock.Step / Glance) * (1 + Slip(0.05f));
    }

    float Slip(float most) => (2 * random.NextSingle() - 1) * most;
}
