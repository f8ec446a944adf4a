namespace Orrery.Game.UI;

/// <summary>The tutorial's one caption, which fades in and out.</summary>
public sealed class TutTextCanvas : SingletonPersistentStatic<TutTextCanvas>
{
    const float timeShow = 1, timeHide = 1;

    /// <summary>How far apart the places lie that the caption tries when its own is taken.</summary>
    const float Step = 10;

    /// <summary>What a narrow caption keeps free beside the edge of the screen.</summary>
    const float Margin = 8;

    // The caption stands above its position, clear of the quest panel that the spotlight shows there.
    static readonly Vector2 Lift = new(0, 92);

    /// <summary>The widths that the caption tries, the widest first, for a screen that has only a corner free.</summary>
    static readonly float[] Widths = [752, 560, 420, 320, 270];

    Label mainText = null!;
    Vector2 wanted;

    internal static bool IsShowing => Instance.mainText.Active;

    /// <summary>Whether a caption can be seen, fading in or out included.</summary>
    public static bool IsVisible => IsInstanced && Instance.mainText is { Active: true, Alpha: > 0 };

    public static Node Build()
    {
        var caption = new TutTextCanvas();
        caption.mainText = Caption(size: 28).Wrapping().Wide(Widths[0]).Padded(24, 18).Backed(Theme.Dialog with { Radius = 28 })
            .Named("Tutorial caption");
        return new Canvas("Tutorial caption", CanvasOrder.Tutorial + 1, caption, caption.mainText.Hidden());
    }

    public static void Show(string text, Vector2 localPosition)
    {
        Reset();
        var label = Instance.mainText;
        label.Text = text;
        label.Width = Widths[0];
        label.LocalPosition = Instance.wanted = localPosition + Lift;
        label.Alpha = 0;
        label.Active = true;
        label.FadeTo(1, timeShow);
    }

    public static void Hide()
    {
        if (!IsShowing)
            return;

        Instance.mainText.CancelTweens();
        Instance.mainText.FadeTo(0, timeHide);
    }

    /// <summary>Fades the caption out if it still shows this text.</summary>
    public static void Hide(string text)
    {
        if (Instance.mainText.Text == text)
            Hide();
    }

    // A caption speaks of the screen that it was shown on.
    protected override void OnStart() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => Scene.Loaded -= OnSceneLoaded;

    protected override void OnUpdate()
    {
        if (IsVisible)
            Place();
    }

    static void OnSceneLoaded(string scene) => Reset();

    // Screens slide and the spotlight moves while a caption shows, so its place is found again until it fades.
    void Place()
    {
        var taken = TutorialRoom.Taken();
        if (TutMan.Shown is { } spotlight && !spotlight.Parent!.IsTweening())
            taken.AddRange(spotlight.Covered);
        if (TutorialRoom.IsFree(TutorialRoom.Area(mainText.LocalPosition, mainText.Size * mainText.WorldScale), taken))
            return;

        foreach (var width in Widths)
        {
            mainText.Width = width;
            ((Canvas)Node).LayOut();
            var size = mainText.Size * mainText.WorldScale;
            var (across, down) = ((Viewport.Width - size.X) / 2 - Margin, (Viewport.Height - size.Y) / 2);
            var free = (from x in (float[])[0, -across, across]
                        from index in Enumerable.Range(0, (int)(2 * down / Step) + 1)
                        let place = new Vector2(x, down - index * Step)
                        orderby Math.Abs(place.X - wanted.X), Math.Abs(place.Y - wanted.Y)
                        where TutorialRoom.IsFree(TutorialRoom.Area(place, size), taken)
                        select place).Take(1).ToList();
            if (free.Count > 0)
            {
                mainText.LocalPosition = free[0];
                return;
            }
        }

        mainText.Width = Widths[0];
        mainText.LocalPosition = wanted;
    }

    internal static void Reset()
    {
        Instance.mainText.CancelTweens();
        Instance.mainText.Active = false;
    }
}
