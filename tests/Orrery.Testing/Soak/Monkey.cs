namespace Orrery.Testing.Soak;

/// <summary>A player without a plan. It prefers the controls that it has tried least, and so gets everywhere.</summary>
sealed partial class Monkey(TestGame game, Random random)
{
    static readonly string[] Words =
    [
        "Vega", "1", "2", "000003", "-7", "99999999999",
        " ", "<b>{0}</b", "'\"\\;--", "Ёж ñ", "🪐🪐", "a\tb\n", new('W', 300),
    ];

    readonly Dictionary<string, int> tries = [], visits = [];

    /// <summary>One who never confirms a purchase, and so stays poor.</summary>
    readonly bool isThrifty = !random.OneIn(3);

    /// <summary>Seeds differ in temper, since an even mix of everything seldom brings two rare things together.</summary>
    readonly double idleness = random.OneOf(3, 6, 25), badLuck = random.OneOf(1, 3, 10);

    /// <summary>The scene, and the popup or the home screen that is in front.</summary>
    public static string Place =>
        Popups.Stacks is [.., var popup] ? $"{Scene.Name}/{popup.GetType().Name}"
        : Playing.AtHome ? $"{Scene.Name}/{UIMultiScreenCanvasMan.modeExplore}"
        : Scene.Name;

    /// <summary>Chooses the next input, without giving it yet.</summary>
    public Move Next()
    {
        var controls = Controls();
        var bodies = Bodies();
        var isSlinging = bodies.Count > 0 && !Playing.AtHome;
        var boredom = visits[Place] = visits.GetValueOrDefault(Place) + 1;
        var wayOut = Popups.IsShowed ? SurestWayOut(controls) : null;
        return random.Weighted<Func<Move>>(
            (wayOut is null ? 0 : boredom * boredom / 40.0, () => Tap(wayOut!)),
            (controls.Count == 0 ? 0 : isSlinging ? 12 : 60, () => Tap(LeastTried(controls))),
            (controls.Count == 0 ? 0 : 3, () => Drag(random.OneOf(controls).Position)),
            (bodies.Count == 0 ? 0 : 14, () => Tap(random.OneOf(bodies))),
            (bodies.Count == 0 ? 0 : isSlinging ? 40 : 3, () => Sling(random.OneOf(bodies))),
            (5, () => TapAt("anywhere", Anywhere())),
            (2, () => Drag(Anywhere())),
            (1, () => Hold(bodies.Count > 0 ? game.CanvasPoint(random.OneOf(bodies).Position) : Anywhere())),
            (controls.Exists(control => control.GetInParents<ScrollView>() is not null) ? 15 : 3, Wheel),
            (game.Runtime.Events.WantsText ? 15 : 2, PressKey),
            (game.Runtime.Events.WantsText ? 30 : 0.5, Type),
            (game.CanTap("Passphrase") ? 60 : 0, SignIn),
            (game.CanTap("Close video") ? 150 : 0, () => new("watch the video", () => game.Wait(VideoService.Seconds))),
            (idleness, Wait),
            (badLuck, Mishap))();
    }

    List<Control> Controls() => [.. game.Reachable.Where(control => !isThrifty || control.Name != "Confirm")];

    // The planets, suns and meteorites that a press would reach.
    List<Node> Bodies() =>
    [
        .. Scene.Root.GetAll<PointerArea>().Where(area => area.IsRunning && float.IsFinite(area.Radius)).Select(area => area.Node)
            .Where(body => game.CanvasPoint(body.Position) is var point
                && HeadlessHost.IsOnScreen(point) && UIInput.ElementAt(point) is null),
    ];

    Control LeastTried(List<Control> controls)
    {
        var chosen = random.Weighted([.. controls.Select(control => (Novelty(control), control))]);
        tries[Id(chosen)] = tries.GetValueOrDefault(Id(chosen)) + 1;
        return chosen;

        double Novelty(Control control) => Math.Pow(1 + tries.GetValueOrDefault(Id(control)), -2);

        static string Id(Control control) => $"{Place} {control}";
    }

    Vector2 Anywhere() => Viewport.Size * new Vector2(random.Range(-0.52f, 0.52f), random.Range(-0.52f, 0.52f));

    Move Tap(Control control) => TapAt($"\"{control.Name}\"", control.Position);

    Move Tap(Node body) => TapAt(body.Name, game.CanvasPoint(body.Position));

    Move TapAt(string target, Vector2 point)
    {
        var (times, gap) = (random.Weighted((12, 1), (2, 2), (1, 5)), random.Next(12));
        return Hasty($"tap {target} at {point:0} x{times}", () =>
        {
            game.TapAt(point);
            for (var tap = 1; tap < times; tap++)
            {
                game.Step(gap);
                game.TapAt(point);
            }
        });
    }

    Move Drag(Vector2 from)
    {
        var to = Anywhere();
        return Hasty($"drag {from:0} to {to:0}", () => game.Drag(from, to, random.Next(1, 12)));
    }

    Move Sling(Node body)
    {
        var from = game.CanvasPoint(body.Position);
        var pull = Playing.InFight && !random.OneIn(4)
            ? (body.Position - SpaceEnemyManager.EnemyPosition).Normalized()
            : Vectors.FromAngle(random.Range(0, 360));
        var to = from + pull * random.Range(20, 200);
        return Hasty($"sling {body.Name} from {from:0} to {to:0}", () => game.Drag(from, to, frames: 3));
    }

    // The button stays down through the inputs that follow, until one of them lets go.
    Move Hold(Vector2 point) => Hasty($"press and hold at {point:0}", () => game.Press(point));

    Move Wheel()
    {
        var (point, notches) = (Anywhere() / 2, random.Next(-12, 9));
        return Hasty($"wheel {notches} at {point:0}", () => game.Wheel(point, notches));
    }

    Move PressKey()
    {
        var key = random.OneIn(2) ? random.OneOf(Key.Enter, Key.Escape) : random.OneOf(Enum.GetValues<Key>());
        game.Shell.Clipboard = random.OneOf(Words);
        return Hasty($"key {key}", () => game.PressKey(key));
    }

    Move Type()
    {
        var text = random.OneOf(Words);
        return Hasty($"type {text.ReplaceLineEndings(" ")}", () => game.Type(text));
    }

    // Always as the same person, so that another account may hold the name already.
    Move SignIn() => Hasty("sign in", () =>
    {
        foreach (var text in (string[])["Vega", "summer triangle"])
        {
            game.Type(text);
            game.PressKey(Key.Enter);
        }
    });

    Move Wait()
    {
        var seconds = random.Weighted((30, 1), (10, 4), (1, 30));
        return new($"wait {seconds} s", () => game.Wait(seconds));
    }

    /// <summary>An input with the pause that follows it, which is often shorter than the transition that it set off.</summary>
    Move Hasty(string name, Action act)
    {
        var frames = random.OneIn(3) ? random.Next(6) : random.Next(10, 40);
        return new($"{name}, then {frames} frames", () =>
        {
            act();
            game.Step(frames);
        });
    }
}
