using SkiaSharp;

namespace Orrery.Game.UI;

/// <summary>The tutorial's one caption, which fades in and out where its step puts it, and outlasts the scenes.</summary>
public sealed class TutTextCanvas : SingletonPersistentStatic<TutTextCanvas>
{
    const float timeShow = 1, timeHide = 1;

    // The caption stands above its position: at the top, a caption of two lines stays clear of the spotlight on the quest panel.
    static readonly Vector2 Lift = new(0, 96);

    Label mainText = null!;

    internal static bool IsShowing => Instance.mainText.Active;

    /// <summary>Where the caption lies on the canvas while it can be seen, fading in or out included.</summary>
    public static SKRect? Area => IsInstanced && Instance.mainText is { Active: true, Alpha: > 0 } label
        ? TutorialRoom.Area(label.LocalPosition, label.Size * label.WorldScale)
        : null;

    public static Node Build()
    {
        var caption = new TutTextCanvas();
        caption.mainText = Caption(size: 28).Wrapping().Wide(752).Padded(24, 18).Backed(Theme.Dialog with { Radius = 28 })
            .Named("Tutorial caption");
        return new Canvas("Tutorial caption", CanvasOrder.Tutorial + 1, caption, caption.mainText.Hidden());
    }

    public static void Show(string text, Vector2 localPosition)
    {
        Reset();
        var label = Instance.mainText;
        label.Text = text;
        label.LocalPosition = localPosition + Lift;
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

    /// <summary>Fades the caption out if it still shows this text, and not that of a step that has begun since.</summary>
    public static void Hide(string text)
    {
        if (Instance.mainText.Text == text)
            Hide();
    }

    /// <summary>Takes the caption away at once if it still shows this text.</summary>
    internal static void Reset(string text)
    {
        if (Instance.mainText.Text == text)
            Reset();
    }

    internal static void Reset()
    {
        Instance.mainText.CancelTweens();
        Instance.mainText.Active = false;
    }
}
