namespace Orrery.Game.UI;

/// <summary>The player's avatar and name. A tap opens the choice of avatars.</summary>
public sealed class CheckAvatar : Component
{
    readonly Image mainAvatar = Picture(null, 84);
    readonly Label name = PlayerText(size: 30).Left();

    public static Element Build(out Label name)
    {
        var avatar = new CheckAvatar();
        name = avatar.name;
        var row = Row(avatar.mainAvatar, name, Glyph(Glyphs.Edit, 30, Palette.Secondary)).Gap(16).Padded(8, 4).FillWidth();
        return Tappable("Avatar", avatar.OnClickAvatar, avatar, row).FillWidth();
    }

    public void OnClickAvatar() => PopupSelectAvatar.Show(Draw);

    protected override void OnStart()
    {
        name.Text = DataGameSave.dataServer.Name;

        // The server's profile carries the chosen avatar in this field.
        DataGameSave.dataLocal.indexAvatar = DataGameSave.dataServer.rankChartId;
        Draw();
    }

    protected override void OnUpdate() => Draw();

    void Draw() => mainAvatar.Sprite = Avatars.At(DataGameSave.dataLocal.indexAvatar);
}
