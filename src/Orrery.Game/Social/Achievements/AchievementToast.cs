namespace Orrery.Game.Social;

/// <summary>A toast that waits for its turn.</summary>
public readonly record struct AchievementData(string content, Node? parent, float Duration);

/// <summary>The notice that slides in at the top when an achievement's step is reached. Toasts are shown one at a time.</summary>
public sealed class AchievementToast : Component
{
    const string Path = Popups.Folder + "Pop-ups/Achievement/Achievement Toast";
    const float HiddenY = 130, ShownY = -200, ShownYOnTallScreens = -100;
    const float ShortSeconds = 3, LongSeconds = 7, SlideSeconds = 0.3f, FadeOutSeconds = 0.15f;

    readonly AchievementHeading achievementTitle = new();
    Element rect = null!;

    /// <summary>Whether any toast is on show.</summary>
    public static new bool IsRunning => stacks.Count > 0;

    /// <summary>The toast on show, and those after it.</summary>
    static Queue<AchievementData> stacks => PerRun.Object(() => new Queue<AchievementData>());

    public static void ShowShort(string text, Node? parent = null) => Show(text, parent, ShortSeconds);

    public static void ShowLong(string text, Node? parent = null) => Show(text, parent, LongSeconds);

    /// <param name="parent">If there is none by the toast's turn, it belongs to the scene of that moment.</param>
    public static void Show(string text, Node? parent, float duration)
    {
        var wasRunning = IsRunning;
        stacks.Enqueue(new(text, parent, duration));
        if (!wasRunning)
            MonoManager.RunCoroutine(ShowAll());
    }

    // The queue outlives the scene, which may take a toast with it.
    static IEnumerator<Wait> ShowAll()
    {
        while (stacks.TryPeek(out var next))
        {
            var toast = (next.parent.OrNull() ?? Scene.Root).Add(Resources.Load<Node>(Path));
            toast.Get<AchievementToast>()!.Animate(next);
            yield return Wait.Until(() => !toast.IsAlive());
            stacks.Dequeue();
        }
    }

    [Resource(Path)]
    static Node Build()
    {
        var toast = new AchievementToast();
        toast.rect = Layered(toast.achievementTitle).Padded(22, 16).Wide(640).Anchored(Anchor.Top, 0, HiddenY)
            .Backed(Theme.Claimable with { Glow = Palette.Gold.WithAlpha(0.35f), GlowSize = 16 });
        return new Canvas("Achievement Toast", CanvasOrder.Toast, toast, toast.rect);
    }

    void Animate(AchievementData data)
    {
        achievementTitle.Show(data.content);
        rect.Alpha = 0;
        rect.FadeTo(1, SlideSeconds);
        rect.MoveLocalYTo(FitReso.IS_IPHONE_X ? ShownYOnTallScreens : ShownY, SlideSeconds).Eased(Ease.OutCubic)
            .Then(() => rect.Delay(data.Duration, Leave).InRealTime());
    }

    void Leave()
    {
        rect.FadeTo(0, FadeOutSeconds).After(FadeOutSeconds);
        rect.MoveLocalYTo(HiddenY, SlideSeconds).Then(Node.Destroy);
    }
}
