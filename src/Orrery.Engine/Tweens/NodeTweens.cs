/*
 * Gives nodes their tweens and timed calls as extension methods that return a Tween handle.
 * Movement, scale, rotation and alpha each have a shared channel, which reads and writes the value
 * on an untyped target. The methods pass a channel, an end value and a duration to the current
 * run's TweenRunner, which keeps the tween and advances it frame by frame. Single numbers travel
 * in the X of a Vector2, so that one runner serves both kinds.
 */
namespace Orrery.Engine.Tweens;

/// <summary>Tweens and timed calls. Each belongs to a node, runs even while that is switched off, and ends with it.</summary>
public static class NodeTweens
{
    static readonly TweenChannel Position = Pair(node => node.Position, (node, value) => node.Position = value);
    static readonly TweenChannel LocalPosition = Pair(node => node.LocalPosition, (node, value) => node.LocalPosition = value);
    static readonly TweenChannel Scale = Pair(node => node.Scale, (node, value) => node.Scale = value);
    static readonly TweenChannel Rotation = Single(node => node.Rotation, (node, value) => node.Rotation = value);
    static readonly TweenChannel Alpha = Single(node => node.Alpha, (node, value) => node.Alpha = value);

    /// <summary>
    /// Writes X and takes Y from the node at that moment, so an X tween and a Y tween can run
    /// together, each with its own ease. A LocalPosition tween writes both and would overwrite
    /// them.
    /// </summary>
    static readonly TweenChannel X =
        Single(node => node.LocalPosition.X, (node, x) => node.LocalPosition = node.LocalPosition with { X = x });

    static readonly TweenChannel Y =
        Single(node => node.LocalPosition.Y, (node, y) => node.LocalPosition = node.LocalPosition with { Y = y });

    /// <summary>
    /// The target here is the caller's action, not a node. With no Read there is nothing to take a
    /// start from, so TweenValue must supply it.
    /// </summary>
    static readonly TweenChannel Callback = new(Read: null, (target, value) => ((Action<float>)target)(value.X));

    /// <summary>
    /// Looked up on each call, since the runner belongs to the run while the channels hold no state
    /// of it.
    /// </summary>
    static TweenRunner Runner => Runtime.Current.Tweens;

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) => Begin(node, Position, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Begin(node, LocalPosition, position, seconds);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) => Begin(node, X, new(x, 0), seconds);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) => Begin(node, Y, new(y, 0), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) => Begin(node, Scale, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => Begin(node, Scale, new(scale), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) => Begin(node, Rotation, new(degrees, 0), seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) => Begin(node, Alpha, new(alpha, 0), seconds);

    /// <summary>Hands a changing number to <paramref name="apply"/> on every frame.</summary>
    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> apply) =>
        Runner.Begin(node, Callback, apply, new(from), new(to), seconds);

    /// <summary>Calls an action after some game time.</summary>
    public static Tween Delay(this Node node, float seconds, Action action) =>
        Runner.Begin(node, channel: null, target: null, from: default, to: default, seconds).Then(action);

    /// <summary>
    /// Goes by owner alone, so pending delays and value tweens of the node end too.
    /// </summary>
    public static void CancelTweens(this Node node) => Runner.CancelAll(node);

    public static bool IsTweening(this Node node) => Runner.Moves(node);

    /// <summary>
    /// The default passed as from is not a real start: these channels have a Read, through which
    /// the node's own value is taken.
    /// </summary>
    static Tween Begin(Node node, TweenChannel channel, Vector2 to, float seconds) =>
        Runner.Begin(node, channel, target: node, from: default, to, seconds);

    static TweenChannel Pair(Func<Node, Vector2> read, Action<Node, Vector2> write) =>
        new(target => read((Node)target), (target, value) => write((Node)target, value));

    /// <summary>
    /// Reading 30 gives (30, 30), while an end value of 90 comes as (90, 0). The Y parts mean
    /// nothing, as the write takes X alone.
    /// </summary>
    static TweenChannel Single(Func<Node, float> read, Action<Node, float> write) =>
        new(target => new(read((Node)target)), (target, value) => write((Node)target, value.X));
}
