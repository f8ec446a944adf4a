namespace Orrery.Bench.Kill;

/// <summary>Where on the canvas the buttons are that a player needs, as a game without a window shows them.</summary>
sealed record Buttons(Vector2 Language, Vector2 Welcome, Vector2 Start, Vector2 Collect, FightButtons Fight)
{
    public static Buttons Locate()
    {
        using var newcomer = TestGame.Start();
        var (language, welcome, start) = (Tap(newcomer, "English"), Tap(newcomer, "OK"), Tap(newcomer, "Start"));
        using var veteran = TestGame.StartAtHome();
        return new(language, welcome, start, Tap(veteran, "Collect all"), LocateFight());
    }

    /// <summary>Wins a fight against a rich opponent, whose reward a video can double.</summary>
    static FightButtons LocateFight()
    {
        using var game = TestGame.StartAtHome(level: 8);
        var attack = Tap(game, "Attack");
        game.WaitUntil(() => Playing.InFight);
        var versus = Tap(game, "OK");
        var volley = Tap(game, "Auto");
        DataGameSave.dataEnemy.ListPlanet.ForEach(planet => planet.CollectTime = GameManager.UtcNow.AddDays(-1));
        game.WinFight();
        game.WaitUntil(() => game.CanTap("x2"));
        var ok = game.Find<Control>("OK").Position;
        var video = Tap(game, "x2");
        game.WaitForId("Congratulation");
        return new(attack, versus, volley, [ok, ok with { X = 0 }, Tap(game, "OK")], video);
    }

    static Vector2 Tap(TestGame game, string name)
    {
        game.Tap(name);
        return Pointer.Position;
    }
}

/// <param name="Oks">The reward popup's button beside the video button, alone, and after the video.</param>
sealed record FightButtons(Vector2 Attack, Vector2 Versus, Vector2 Volley, Vector2[] Oks, Vector2 Double);
