namespace Orrery.Game.UI;

/// <summary>The two ways for an animation to end its own node.</summary>
public sealed class AutoDestroy : Component
{
    public void DestroyMyself() => Node.Destroy();

    public void DeactiveMyself() => Node.Active = false;
}
