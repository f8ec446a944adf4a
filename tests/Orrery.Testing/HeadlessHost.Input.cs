namespace Orrery.Testing;

// The player's hands and eyes. Everything here goes through the same events as a mouse and a keyboard.
public partial class HeadlessHost
{
    /// <summary>The texts that are on the screen, covered or not.</summary>
    public IEnumerable<string> Texts => Visible<Label>().Select(label => label.ShownText.Trim()).Where(text => text != "");

    /// <summary>The texts that a part of the screen shows, in its order.</summary>
    public static string[] TextsIn(Node node) =>
        [.. node.GetAll<Label>().Where(label => label.IsShown).Select(label => label.ShownText.Trim()).Where(text => text != "")];

    /// <summary>The controls that a click would reach now.</summary>
    public IEnumerable<Control> Reachable => Visible<Control>().Where(control => Obstacle(control) is null);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitForText(string text, double seconds = 30) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    public bool CanTap(string nameOrText) => Matches(nameOrText).Any(control => Obstacle(control) is null);

    /// <summary>The element of that name that is on the screen.</summary>
    public T Find<T>(string name) where T : Element =>
        TryFind<T>(name) ?? throw Failure($"No {typeof(T).Name} \"{name}\" is on the screen.");

    public T? TryFind<T>(string name) where T : Element => Visible<T>().LastOrDefault(element => element.Name == name);

    /// <summary>Clicks the first control with that name or text, once it has come within reach and to rest.</summary>
    public void Tap(string nameOrText, double patience = 10)
    {
        Control? target = null;
        Matrix3x2? lastPlace = null;
        if (!TryWaitUntil(HasSettled, patience) && target is null)
        {
            var reasons = Matches(nameOrText).Select(Obstacle).DefaultIfEmpty("is not there");
            throw Failure($"\"{nameOrText}\" {string.Join(", ", reasons.Distinct())}.");
        }

        TapAt(target!.Position);

        bool HasSettled()
        {
            target = Matches(nameOrText).FirstOrDefault(control => Obstacle(control) is null);
            var wasAt = lastPlace;
            lastPlace = target?.Parent?.WorldMatrix * Matrix3x2.CreateTranslation(target?.LocalPosition ?? default);
            return target is not null && lastPlace == wasAt && !IsBusy;
        }
    }

    public void Tap(Control control)
    {
        if (Obstacle(control) is { } reason)
            throw Failure($"{control} {reason}.");
        TapAt(control.Position);
    }

    public bool CanTapWorld(Node node) =>
        CanvasPoint(node.Position) is var point && IsOnScreen(point) && UIInput.ElementAt(point) is null;

    /// <summary>Clicks where a node of the world is drawn.</summary>
    public void TapWorld(Node node)
    {
        var point = CanvasPoint(node.Position);
        if (!CanTapWorld(node))
            throw Failure($"{node} at {point} is off the screen or covered by {UIInput.ElementAt(point)}.");
        TapAt(point);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point) => Send(events => events.Press(point));

    public void MoveTo(Vector2 point) => Send(events => events.Move(point));

    public void Release(Vector2 point) => Send(events => events.Release(point));

    public void Wheel(Vector2 point, float notches) => Send(events => events.Wheel(point, notches));

    public void Type(string text) => Send(events => events.Type(text));

    public void PressKey(Key key) => Send(events => events.PressKey(key));

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    /// <summary>Turns the wheel over the frontmost list until a control with that name or text can be tapped.</summary>
    public void ScrollTo(string nameOrText)
    {
        const int MostNotches = 150;

        var downAndUp = Enumerable.Repeat(-1, MostNotches).Concat(Enumerable.Repeat(1, MostNotches));
        foreach (var notches in downAndUp)
        {
            if (CanTap(nameOrText))
                return;

            var list = Visible<ScrollView>().LastOrDefault(view => view.CanScroll && IsUncovered(view));
            Wheel(list?.Position ?? default, notches);
            Wait(0.5);
        }

        throw Failure($"Scrolling does not bring \"{nameOrText}\" within reach.");
    }

    /// <summary>Where a point of the world is on the canvas.</summary>
    public Vector2 CanvasPoint(Vector2 world)
    {
        Runtime.MakeCurrent();
        return Camera.Main?.WorldToCanvas(world) ?? world;
    }

    /// <summary>Whether a player would wait before clicking, as during a transition.</summary>
    protected virtual bool IsBusy => false;

    protected PlayException Failure(string message) =>
        new($"{message} The scene is {Scene.Name}, and it reads: {string.Join(" | ", Texts)}");

    internal static bool IsOnScreen(Vector2 point) => Vector2.LessThanAll(Vector2.Abs(point), Viewport.Size / 2);

    static bool IsUncovered(Element element) => UIInput.ElementAt(element.Position) is { } hit && hit.IsWithin(element);

    /// <summary>Why a click would not reach a control; none when it would.</summary>
    static string? Obstacle(Control control)
    {
        if (!IsOnScreen(control.Position))
            return "is off the screen";
        if (!control.IsInteractable)
            return "is disabled";

        var hit = UIInput.ElementAt(control.Position);
        if (hit?.GetInParents<Control>() != control)
            return $"is covered by {hit}";
        return UIInput.Enabled ? null : "is locked with the rest of the UI";
    }

    IEnumerable<T> Shown<T>() where T : Element
    {
        Runtime.MakeCurrent();
        return Scene.Root.GetAll<T>().Where(element => element.IsShown && element.WorldAlpha > 0);
    }

    IEnumerable<T> Visible<T>() where T : Element => Shown<T>().Where(element => IsOnScreen(element.Position));

    IEnumerable<Control> Matches(string nameOrText)
    {
        var byName = Shown<Control>().Where(control => control.Name == nameOrText);
        var byText = Shown<Label>()
            .Where(label => label.ShownText.Trim() == nameOrText)
            .Select(label => label.GetInParents<Control>())
            .OfType<Control>();
        return byName.Concat(byText);
    }

    void Send(Action<InputQueue> send)
    {
        send(Runtime.Events);
        Step();
    }
}
