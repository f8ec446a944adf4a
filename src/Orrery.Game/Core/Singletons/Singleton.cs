namespace Orrery.Game.Core;

/// <summary>What the component singletons share: a slot for each class, and the way a duplicate leaves.</summary>
public abstract class SingletonBase<T> : Component where T : SingletonBase<T>
{
    /// <summary>The instance if there is a live one. It never creates one.</summary>
    public static T? InstanceOrNull => Slot.OrNull();

    /// <summary>False in a duplicate, whose creation hook should go no further.</summary>
    protected bool IsInstance => Slot == this;

    private protected static ref T? Slot => ref PerRun.Value<T?>(null);

    // Switched off at once, so that it neither starts nor updates in the rest of its one frame.
    private protected void DiscardAsDuplicate()
    {
        Node.Active = false;
        Node.Destroy();
    }
}

/// <summary>A manager that a scene provides. The newest wins, unless it is persistent: then the first stays for good.</summary>
public abstract class Singleton<T> : SingletonBase<T> where T : Singleton<T>
{
    /// <summary>For callers that know that it exists; the others ask <see cref="SingletonBase{T}.InstanceOrNull"/>.</summary>
    public static T Instance => Slot!;

    public bool IsPersistence { get; set; }

    protected override void OnCreate()
    {
        if (IsPersistence && Slot is not null)
        {
            DiscardAsDuplicate();
            return;
        }

        Slot = (T)this;
        if (IsPersistence)
            Scene.Keep(Node);
    }

    protected override void OnDestroy()
    {
        if (IsInstance)
            Slot = null;
    }
}
