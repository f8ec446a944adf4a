namespace Orrery.Game.UI;

/// <summary>The tutorial's one caption, which fades in and out.</summary>
public sealed class TutTextCanvas : SingletonPersistentStatic<TutTextCanvas>
{
    const float timeShow = 1, timeHide = 1;

    // The caption stands above its position, clear of the quest panel that the spotlight shows there.
    static readonly Vector2 Lift = new(0, 92);

    Label mainText = null!;

    internal static bool IsShowing => Instance.mainText.Active;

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

    internal static void Reset()
    {
        Instance.mainText.CancelTweens();
        Instance.mainText.Active = false;
    }
}
