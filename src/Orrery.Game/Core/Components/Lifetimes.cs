namespace Orrery.Game.Core;

/// <summary>Destroys its node some real time after it is shown or, with <paramref name="isAnim"/>, when it is told to.</summary>
public sealed class DestroyObjectInTime(float time, bool isAnim = false, bool isDestroy = true) : Component
{
    public void DestroyOwnObject()
    {
        if (isDestroy)
            Utilities.SafeDestroy(Node);
    }

    protected override void OnEnable()
    {
        if (!isAnim)
            this.StartDelayMethod(time, DestroyOwnObject);
    }
}

/// <summary>Lets its node outlive scene loads.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnStart() => Scene.Keep(Node);
}

/// <summary>Lets its node outlive scene loads, and leaves it.</summary>
public sealed class SetDontDestroyThenDestroyThis : Component
{
    protected override void OnCreate()
    {
        Scene.Keep(Node);
        Destroy();
    }
}
