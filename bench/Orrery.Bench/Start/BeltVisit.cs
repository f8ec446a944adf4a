using System.Diagnostics;

namespace Orrery.Bench.Start;

/// <summary>Takes the real program, by mouse, from its start through home into belt level 3, and tries a shot there.</summary>
static class BeltVisit
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    static readonly TimeSpan Stay = TimeSpan.FromSeconds(12);

    public static double PeakMegabytes(string data)
    {
        var way = Rehearse();
        using (var player = NewPlayer())
            player.MoveToDesktop(data);

        using var game = new GameProcess(data);
        ClickUntil(() => game.IsAtHome, way.Start);
        Thread.Sleep(Stay);
        ClickUntil(() => game.HasEntered(SceneName.MeteorBelt), way.Key, way.Visit);
        Thread.Sleep(Stay);
        game.Click(way.Planet);
        game.Click(way.Shoot);
        Thread.Sleep(Stay);
        return game.PeakMegabytes;

        void ClickUntil(Func<bool> hasArrived, params Vector2[] points)
        {
            var clock = Stopwatch.StartNew();
            for (var click = 0; !hasArrived(); click++)
            {
                if (game.HasEnded || clock.Elapsed > Patience)
                    throw new TimeoutException($"The game does not get to the belt:\n{game.Log}");
                game.Click(points[click % points.Length]);
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }
        }
    }

    static TestGame NewPlayer() =>
        TestGame.StartAtHome(PopupMeteorScript.LEVEL_REQUIRE_3, setup: new() { Date = DateTime.UtcNow });

    /// <summary>Finds the places to click in a game without a window.</summary>
    static (Vector2 Start, Vector2 Key, Vector2 Visit, Vector2 Planet, Vector2 Shoot) Rehearse()
    {
        using var game = NewPlayer();
        game.Restart(toHome: false);
        var start = Tap("Start");
        var key = Tap("Meteor Belt key");
        var visit = Tap("Visit 3");
        game.WaitForMeteors();
        // A press picks the nearest planet within reach, and between the orbits there nearly always is one.
        var planet = game.CanvasPoint(game.Planets[1].Node.Position);
        game.TapAt(planet);
        return (start, key, visit, planet, Tap("Shoot"));

        Vector2 Tap(string name)
        {
            game.Tap(name);
            return Pointer.Position;
        }
    }
}
