namespace Orrery.Engine.UI;

/// <summary>Something to click. It has no look of its own.</summary>
public class Button(Action? onClick = null, params ReadOnlySpan<SceneObject?> parts) : Control(parts)
{
    /// <summary>What a click does. Assign to replace, add to extend.</summary>
    public Action? Clicked { get; set; } = onClick;

    protected override void OnClick() => Clicked?.Invoke();
}
