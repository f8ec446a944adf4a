namespace Orrery.Game.UI;

/// <summary>Makes its red dot show whenever another one is switched on, even where that one cannot be seen.</summary>
public sealed class RedDotCopy(Node origin) : Component
{
    protected override void OnUpdate() => Node.Alpha = origin.Active ? 1 : 0;
}

/// <summary>Gives its image the picture for the player's language, if there is one.</summary>
public sealed class ChangeImageByLanguage(params IReadOnlyList<Sprite> imgs) : Component
{
    protected override void OnStart()
    {
        if (Utilities.Get(imgs, TextMan.LangIndex) is { } picture)
            Node.Get<Image>()?.Sprite = picture;
    }
}

/// <summary>The two ways for an animation to end its own node.</summary>
public sealed class AutoDestroy : Component
{
    public void DestroyMyself() => Node.Destroy();

    public void DeactiveMyself() => Node.Active = false;
}

/// <summary>Marks the scene object that a device's back button belongs to.</summary>
public sealed class AndroidBackButton : Singleton<AndroidBackButton>;
