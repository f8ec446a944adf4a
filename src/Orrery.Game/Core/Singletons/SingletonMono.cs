namespace Orrery.Game.Core;

/// <summary>A manager that is made when it is first asked for, and goes with its scene. The first one wins.</summary>
public abstract class SingletonMono<T> : SingletonBase<T> where T : SingletonMono<T>, new()
{
    public static T Instance
    {
        get
        {
            Slot = InstanceOrNull ?? Scene.Find<T>() ?? Scene.Add(new Node(typeof(T).Name)).Add(new T());
            return Slot;
        }
    }

    public static bool IsNull => !Slot.IsAlive();

    protected sealed override void OnCreate()
    {
        if (IsNull || IsInstance)
            Slot = (T)this;
        else
            DiscardAsDuplicate();
    }
}
