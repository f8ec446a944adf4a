namespace Orrery.Game.UI;

/// <summary>An entrance that can be played both ways, in real time.</summary>
/// <param name="pose">Shows the node on its way in: 0 is away and 1 is there.</param>
public sealed class TweenAnimation(float duration, Action<Node, float> pose) : Component
{
    float progress;
    Tween playing;

    public float Duration => duration;

    public static TweenAnimation Pop() => new(0.25f, (node, t) =>
    {
        node.Alpha = t;
        node.Scale = new(0.8f + 0.2f * Ease.OutBack.At(t));
    });

    public static TweenAnimation SlideFromAbove(float distance) =>
        new(0.3f, (node, t) => node.At(0, distance * (1 - Ease.OutQuad.At(t))));

    public void Restart()
    {
        Pose(0);
        PlayForward();
    }

    public void PlayForward() => PlayTo(1);

    public void PlayBackwards() => PlayTo(0);

    void PlayTo(float target)
    {
        playing.Cancel();
        playing = Node.TweenValue(progress, target, duration * Math.Abs(target - progress), Pose).InRealTime();
    }

    void Pose(float t)
    {
        progress = t;
        pose(Node, t);
    }
}
