namespace Orrery.Engine.Scenes;

/// <summary>A node or a component: something that the scene owns and can destroy while references to it remain.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Graph.Doom(this);

    internal abstract void DestroyNow();
}
