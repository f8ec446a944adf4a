/*
 * Turns the hooks of a component into short texts handed to one delegate, so that tests can record
 * or react to them without a component class of their own. Hooks that carry data put it after a
 * space, as in "meets sun". On compares the whole text, while Telling compares its first word and
 * records the whole.
 */
namespace Orrery.Engine.Tests;

/// <summary>A component that reports the hooks it is given, by name.</summary>
sealed class Probe(Action<string>? heard = null) : Component
{
    /// <summary>Runs an action in one hook.</summary>
    public static Probe On(string hook, Action<Node> action)
    {
        // The lambda needs the probe it is passed to, so it captures this variable, which is
        // assigned before a hook can run.
        Probe probe = null!;
        return probe = new(heard =>
        {
            if (heard == hook)
                action(probe.Node);
        });
    }

    /// <summary>Adds "name hook" to a story for the given hooks.</summary>
    public static Probe Telling(List<string> story, string name, params string[] hooks) => new(heard =>
    {
        if (hooks.Contains(heard.Split(' ')[0]))
            story.Add($"{name} {heard}");
    });

    protected override void OnCreate() => heard?.Invoke("create");
    protected override void OnEnable() => heard?.Invoke("enable");
    protected override void OnStart() => heard?.Invoke("start");
    protected override void OnFixedUpdate() => heard?.Invoke("fixed");
    protected override void OnUpdate() => heard?.Invoke("update");
    protected override void OnLateUpdate() => heard?.Invoke("late");
    /// <summary>
    /// Without a delegate the text is not built either, so the other node is not read.
    /// </summary>
    protected override void OnContactBegin(CircleCollider other) => heard?.Invoke($"meets {other.Node.Name}");
    protected override void OnContactEnd(CircleCollider other) => heard?.Invoke($"leaves {other.Node.Name}");
    protected override void OnFocus(bool hasFocus) => heard?.Invoke($"focus {hasFocus}");
    protected override void OnPause(bool paused) => heard?.Invoke($"pause {paused}");
    protected override void OnQuit() => heard?.Invoke("quit");
    protected override void OnDisable() => heard?.Invoke("disable");
    protected override void OnDestroy() => heard?.Invoke("destroy");
}
