namespace Corvane;

// Short tweens.
public static partial class Utilities
{
    public static void PressEffect(Node? node, bool skipWhenTweening, float scalePercent, float seconds)
    {
        if (seconds > 0 && scalePercent > 0 && node.IsAlive() && !(skipWhenTweening && node.IsTweening()))
            node.ScaleTo(node.Scale * scalePercent / 100, seconds).PingPong(1);
    }

    public static Tween LeanPunch(Node node, float factor, float seconds) =>
        node.ScaleTo(node.Scale * factor, seconds).Eased(Ease.Spring).PingPong(1);

    /// <summary>Fades an image. A start below 0 means the alpha that it has.</summary>
    public static Tween LeanAlpla(Image? image, float from, float to, float seconds) => seconds > 0 && image.IsAlive()
        ? image.TweenValue(from < 0 ? image.Color.A : from, to, seconds, alpha => SetAlpha(image, alpha))
        : throw new ArgumentException(CreateLogContent("LeanAlpla", "Param fail!", image, seconds));

    /// <summary>
    /// Springs a node out of nothing to a scale, or else to its own; or shrinks it to nothing and leaves it switched on.
    /// </summary>
    public static void ActiveAnimation(Node? node, bool show, Action? onComplete, Vector2 shownScale, float seconds)
    {
        if (!node.IsAlive())
            return;

        if (!show)
        {
            node.ScaleTo(Vector2.Zero, seconds).Eased(Ease.Linear).Then(onComplete);
            return;
        }

        var target = shownScale.X == 0 || shownScale.Y == 0 ? node.Scale : shownScale;
        node.Scale = Vector2.Zero;
        node.Active = true;
        node.ScaleTo(target, seconds).Eased(Ease.Spring).Then(onComplete);
    }
}
