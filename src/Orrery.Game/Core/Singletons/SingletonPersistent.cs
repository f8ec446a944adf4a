namespace Orrery.Game.Core;

/// <summary>A service of which the first wins. It outlives scene loads when its node is at the top of its scene.</summary>
public abstract class SingletonPersistent<T> : SingletonBase<T> where T : SingletonPersistent<T>
{
    /// <summary>For callers that know that it exists; the others ask <see cref="IsInstanced"/>.</summary>
    public static T Instance => Slot!;

    public static bool IsInstanced => Slot.IsAlive();

    // Directly below the root, or below the one node that holds the scene.
    bool IsAtTop => Node.Parent == Scene.Root || Node.Parent?.Parent == Scene.Root;

    protected override void OnCreate()
    {
        if (IsInstanced)
        {
            Log.Error($"Duplicate SingletonPersistent {typeof(T).FullName} at go: {Node.Name}. Origin go: {Instance.Node.Name}");
            DiscardAsDuplicate();
            return;
        }

        Slot = (T)this;
        if (IsAtTop)
            Scene.Keep(Node);
    }
}
