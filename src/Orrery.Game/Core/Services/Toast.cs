namespace Orrery.Game.Core;

/// <summary>A short message near the foot of the window, which needs no answer. A new one takes the place of the last.</summary>
public sealed class Toast : SingletonPersistent<Toast>
{
    const float ShownSeconds = 2, FadeSeconds = 0.2f;

    string text = "";
    Canvas? shown;

    /// <summary>Shows a text as it stands.</summary>
    public void showToastOnUiThread(string message)
    {
        text = message;
        showToast();
    }

    /// <summary>Shows the last text again.</summary>
    public void showToast()
    {
        Log.Info($"{Node.Name} ({nameof(Toast)}): Running on UI thread");
        Utilities.SafeDestroy(shown);

        shown = Node.Add(Build(text));
        shown.FadeTo(1, FadeSeconds).InRealTime();
        shown.FadeTo(0, FadeSeconds).After(ShownSeconds).InRealTime().Then(shown.Destroy);
    }

    public void ToAndroidClipBoard(TextField field)
    {
        Utilities.Clipboard = field.Text;
        showToastOnUiThread(TextMan.Get("Copied to clipboard: ") + field.Text);
    }

    static Canvas Build(string message) =>
        new Canvas(nameof(Toast), CanvasOrder.Toast) { Alpha = 0 }.Padded(60, 220)
            .With(PlayerText(message).Wrapping().Padded(32, 18).Backed(Theme.Card).Anchored(Anchor.Bottom));
}
