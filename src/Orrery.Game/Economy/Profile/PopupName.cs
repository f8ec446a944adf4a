namespace Orrery.Game.Economy;

/// <summary>Asks for the player's name, and leads on to the avatar picker.</summary>
public sealed class PopupName : ProfilePopup
{
    public const int MaxLength = 16;

    const string Path = "Pop-ups/Name/Popup Name";
    const string NameKey = "WasSetName";

    TextField inputName = null!;
    Action? okButtonClick;

    /// <summary>The name that was chosen on this device; empty until there is one.</summary>
    public static string WasSetName
    {
        get => Prefs.GetString(NameKey);
        set => Prefs.SetString(NameKey, value);
    }

    /// <summary>How far below the middle the box stands at the first start, so that the newborn sun shows above it.</summary>
    const float BelowTheSun = -320;

    public override float? ScaleFactor => 1;

    /// <param name="okFunction">Runs once the popup has closed, with or without a name.</param>
    public static void Show(Action? okFunction = null)
    {
        var popup = CheckInstance<PopupName>(Path);
        popup.okButtonClick = okFunction;
        popup.inputName.Text = "";
        popup.Panel.LocalPosition = new(0, IsFirstStart ? BelowTheSun : 0);
        popup.Appear();
        popup.inputName.Focus();
    }

    /// <summary>Clicks at every press, and does nothing more while the box is empty.</summary>
    public void OnOk()
    {
        if (inputName.Text == "" || GameStatics.IsAnimating)
        {
            Sounds.PlayClick();
            return;
        }

        if (!CloseThen(LeadOn))
            return;

        WasSetName = DataGameSave.dataServer.Name = inputName.Text;
        Utilities.ActiveEventSystem = true;
        PlayScenesManager.InstanceOrNull?.UpdateNameText();
        DataGameSave.Save();
    }

    public void OnClose() => Dismiss(okButtonClick);

    void LeadOn()
    {
        PopupSelectAvatar.Show();
        okButtonClick?.Invoke();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupName();
        return Dialog(popup, "Your name", popup.OnClose,
            popup.inputName = Field("Name", "Enter your name", MaxLength).Set(field => field.Submitted = _ => popup.OnOk()),
            Actions(Button("OK", popup.OnOk)));
    }
}
