namespace Orrery.Game.Economy;

/// <summary>Lets the player pick an avatar. A cell stores the choice as soon as it is tapped.</summary>
public sealed class PopupSelectAvatar : ProfilePopup
{
    const string Path = "Pop-ups/Name/Popup Select Avatar";

    readonly AvatarCell[] listScriptAvatarCell = [.. Avatars.All.Select(_ => AvatarCell.Create())];
    readonly Image mainAvatar = Picture(null, 200);
    Action? onSelectedAvatar;

    protected override float CloseSpeed => 5;

    /// <param name="onSelected">Runs when the player confirms; none keeps the one that was given last.</param>
    public static void Show(Action? onSelected = null)
    {
        var popup = CheckInstance<PopupSelectAvatar>(Path);
        popup.onSelectedAvatar = onSelected ?? popup.onSelectedAvatar;
        popup.Appear();
    }

    public override void Appear()
    {
        foreach (var (index, cell) in listScriptAvatarCell.Index())
            cell.SetData(index, Avatars.All[index], UpdateCurrentAvatar);
        mainAvatar.Sprite = Avatars.At(DataGameSave.dataServer.rankChartId);
        base.Appear();
    }

    public void UpdateCurrentAvatar(int index)
    {
        foreach (var cell in listScriptAvatarCell)
            cell.IsTicked = cell.indexThisAvatar == index;
        mainAvatar.Sprite = Avatars.At(index);
        mainAvatar.Scaled(0.85f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    public void OnOk()
    {
        if (!CloseThen(null))
            return;

        onSelectedAvatar?.Invoke();
        Utilities.ActiveEventSystem = !IsFirstStart;
        if (IsFirstStart)
            TutGameplayScene.OnRenameAndSelectAvatarDone();
    }

    // The choice is stored already, so whoever shows the avatar must hear of it here too.
    public void OnClose() => Dismiss(onSelectedAvatar);

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupSelectAvatar();
        return Dialog(popup, "Choose your avatar", popup.OnClose,
            Layered(Halo(Palette.Cyan.WithAlpha(0.5f), 380), popup.mainAvatar).Padded(0, 8),
            new Grid(columns: 4, spacing: 14).With(popup.listScriptAvatarCell.Select(cell => cell.Node)),
            Actions(Button("OK", popup.OnOk)));
    }
}
