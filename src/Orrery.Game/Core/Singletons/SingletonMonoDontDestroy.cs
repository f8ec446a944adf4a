namespace Orrery.Game.Core;

/// <summary>A manager that is found in the scene or made from the template "Managers/" and its class name.</summary>
public abstract class SingletonMonoDontDestroy<T> : SingletonBase<T> where T : SingletonMonoDontDestroy<T>
{
    protected string className = "";

    /// <summary>None without a template, and none ever again once one was destroyed, so that quitting revives nothing.</summary>
    public static T Instance
    {
        get
        {
            if (Destroyed is not null)
                return null!;

            Slot = InstanceOrNull ?? Scene.Find<T>() ?? FromTemplate();
            return Slot!;
        }
    }

    // The instance rather than a flag, because only a value of its own type gets a slot for each class.
    static ref T? Destroyed => ref PerRun.Value<T?>(null);

    public string GetClassName() => className;

    protected override void OnDestroy() => Destroyed = (T)this;

    static T? FromTemplate() => Resources.Find<Node>("Managers/" + typeof(T).Name) is { } copy
        ? Scene.Keep(copy.Named("(singleton) " + typeof(T).Name)).Get<T>()
        : null;
}
