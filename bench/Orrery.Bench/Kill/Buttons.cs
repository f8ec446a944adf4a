namespace Orrery.Bench.Kill;

/// <summary>Where on the canvas the buttons are that a player needs, as a game without a window shows them.</summary>
sealed record Buttons(Vector2 Language, Vector2 Welcome, Vector2 Start, Vector2 Collect)
{
    public static Buttons Locate()
    {
        using var newcomer = TestGame.Start();
        var (language, welcome, start) = (Tap(newcomer, "English"), Tap(newcomer, "OK"), Tap(newcomer, "Start"));
        using var veteran = TestGame.StartAtHome();
        return new(language, welcome, start, Tap(veteran, "Collect all"));
    }

    static Vector2 Tap(TestGame game, string name)
    {
        game.Tap(name);
        return Pointer.Position;
    }
}
