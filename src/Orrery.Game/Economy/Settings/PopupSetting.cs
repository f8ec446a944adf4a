/*
 * Loads the stored settings into the popup whenever it appears, and writes changes back as they
 * are made. OnMusic and OnSound pass the stored volume itself to Turn, which flips it, applies it
 * and redraws from it. OnFacebookButtonClick only asks; the login or logout is handed to the
 * question as its action.
 */
namespace Orrery.Game.Economy;

/// <summary>Who the player is, their Facebook link, the music and sound switches, and the language.</summary>
public sealed partial class PopupSetting : Popups
{
    const string Path = "Pop-ups/Setting/Popup Setting";

    public override float? ScaleFactor => 1;

    static DataGameLocal Profile => DataGameSave.dataLocal;

    public static void Show() => CheckInstance<PopupSetting>(Path).Appear();

    public override void Appear()
    {
        SetImg();
        ShowAccount();
        base.Appear();
    }

    public void SetImg()
    {
        // A volume counts as on only at exactly 1; any other value shows as off.
        music.Show(Profile.musicVolume == 1);
        sound.Show(Profile.soundVolume == 1);
        dropdown.Value = Prefs.GetInt(TextMan.LanguageKey);
    }

    public void OnMusic() => Turn(ref Profile.musicVolume);

    public void OnSound() => Turn(ref Profile.soundVolume);

    public void OnSetLang(int idx)
    {
        if (idx == TextMan.LangIndex)
            return;

        // What the popup wrote of the account stays as it is until the popup opens again.
        TextMan.SetLanguage(idx);
    }

    public void OnFacebookButtonClick()
    {
        if (DataGameSave.IsLinkedToFacebook)
            PopupConfirm.Ask("Information", TextMan.Get("Log out of this facebook account?"), DataGameSave.LogOutFacebook);
        else
            PopupConfirm.Ask("Information", TextMan.Get("Log in to facebook account?"), DataGameSave.LoginFacebookButtonClick);
    }

    /// <summary>
    /// Works on the profile's own field by reference, so one method serves both volumes. A 1
    /// becomes 0, and anything else becomes 1.
    /// </summary>
    void Turn(ref int volume)
    {
        if (!GameStatics.IsAnimating)
        {
            volume = volume == 1 ? 0 : 1;
            DataGameSave.ApplyVolumes();
            Sounds.PlayClick();
        }

        // Runs even when an animation has blocked the change, so that a switch the player has
        // already moved goes back to the stored value.
        SetImg();
    }

    void ShowAccount()
    {
        var player = DataGameSave.dataServer;
        txtName.Text = player.Name;
        txtID.Text = $"ID: {player.userid}";

        var isLinked = DataGameSave.IsLinkedToFacebook;
        txtFacebookStatus.Text = isLinked ? TextMan.Format("Logged in as {0}", player.Name) : TextMan.Get("Not logged it");
        facebookButton.Caption.Text = TextMan.Get(isLinked ? "Log out" : "Log in");
        facebookButton.Style = isLinked ? ButtonStyle.Quiet : ButtonStyle.Primary;
    }
}
