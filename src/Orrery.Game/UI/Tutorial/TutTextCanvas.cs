using SkiaSharp;

namespace Orrery.Game.UI;

/// <summary>The tutorial's one caption, which fades in and out where its step puts it, and outlasts the scenes.</summary>
public sealed class TutTextCanvas : SingletonPersistentStatic<TutTextCanvas>
{
    const float timeShow = 1, timeHide = 1;

    /// <summary>
    /// How far below the place that a step gives the caption the top edge of its box hangs. At the top of the screen, where the
    /// steps put it, a box of two lines fits neither between the quest panel and the edge nor between the controls that the
    /// spotlight shows there and the tiles of the Explore map, which it shows whole; so the box hangs below those tiles, where no
    /// spotlight falls while a caption is on.
    /// </summary>
    public static readonly Vector2 Hang = new(0, -590);

    Label mainText = null!;

    /// <summary>The point that a step puts the caption at; the box hangs from it.</summary>
    Element mainTextRect = null!;

    internal static bool IsShowing => Instance.mainText.Active;

    /// <summary>Where the caption lies on the canvas while it can be seen, fading in or out included.</summary>
    public static SKRect? Area => IsInstanced && Instance.mainText is { Active: true, Alpha: > 0 } label
        ? TutorialRoom.Area(label.Position, label.Size * label.WorldScale)
        : null;

    /// <summary>Where a step has put the caption.</summary>
    public static Vector2 Place => Instance.mainTextRect.LocalPosition;

    public static Node Build()
    {
        var caption = new TutTextCanvas();
        caption.mainText = Caption(size: 28).Wrapping().Wide(752).Padded(24, 18).Backed(Theme.Dialog with { Radius = 28 })
            .Named("Tutorial caption");
        caption.mainTextRect = new Frame(caption.mainText.Hidden()).Fill();
        return new Canvas("Tutorial caption", CanvasOrder.Tutorial + 1, caption, caption.mainTextRect);
    }

    public static void Show(string text, Vector2 localPosition)
    {
        Reset();
        var label = Instance.mainText;
        label.Text = text;
        label.Alpha = 0;
        Instance.mainTextRect.LocalPosition = localPosition;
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

    /// <summary>Holds the caption's box with the middle of its top edge <see cref="Hang"/> away from the frame's own place.</summary>
    sealed class Frame(Label box) : Element("Tutorial caption frame", box)
    {
        protected override void ArrangeContent(Vector2 centre, Vector2 room)
        {
            foreach (var item in Items)
            {
                var size = item.Measure(room);
                item.PlaceIn(centre + Hang - new Vector2(0, size.Y / 2), size);
            }
        }
    }
}
