namespace Orrery.Game.UI;

/// <summary>Gives its image the picture for the player's language, if there is one.</summary>
public sealed class ChangeImageByLanguage(params IReadOnlyList<Sprite> imgs) : Component
{
    protected override void OnStart()
    {
        if (Utilities.Get(imgs, TextMan.LangIndex) is { } picture)
            Node.Get<Image>()?.Sprite = picture;
    }
}
