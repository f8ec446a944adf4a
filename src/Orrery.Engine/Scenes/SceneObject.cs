using System.Diagnostics.CodeAnalysis;

namespace Orrery.Engine.Scenes;

/// <summary>A node or a component: something that the scene owns and can destroy while references to it remain.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Graph.Doom(this);

    internal abstract void DestroyNow();
}

/// <summary>A destroyed object counts as absent.</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? candidate) => candidate is { IsDestroyed: false };

    public static T? OrNull<T>(this T? candidate) where T : SceneObject => candidate.IsAlive() ? candidate : null;
}
