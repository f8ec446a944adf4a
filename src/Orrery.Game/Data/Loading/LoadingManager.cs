using System.Globalization;

namespace Orrery.Game.Data;

/// <summary>Runs the loading scene: master data, language, version check, login, and what the home scene needs.</summary>
public sealed partial class LoadingManager : Singleton<LoadingManager>
{
    /// <summary>Logged when the start button shows.</summary>
    public const string ReadyMessage = "Ready to start.";

    Label textStatus = null!, txtVersion = null!;
    Node startButton = null!, facebookButton = null!, langGo = null!;

    /// <summary>The account's status on the server; "test" marks a tester.</summary>
    public static ref string userStatus => ref PerRun.Value("");

    public void OnSetLang(int index)
    {
        langGo.Active = false;
        TextMan.SetLanguage(index);
        userLoginType = "guest";
        CheckVersionAndStartGame();
    }

    // A save that the server still owes goes at once, from the home scene, where a failure is told as any other.
    public void StartGame()
    {
        Scenes.ChangeScene(SceneName.Gameplay);
        DataGameSave.SendOwedSave();
    }

    public void OnFacebookButtonClick() => DataGameSave.LoginFacebookButtonClick();

    /// <summary>Says that something could not be loaded, and offers to try again.</summary>
    public static void ShowLoadError(Action? retry) => PopupConfirm.Tell("Error", "Error when loading data", "Try Again", retry);

    protected override void OnStart()
    {
        Sounds.PlayMusic();
        DataGameSave.CheckInitLocal();
        GameManager.CheckTime();
        DataHelper.SetBool(TextConstants.Login, false);
        ShowVersion();
        DataMaster.DownloadDataMaster(() =>
        {
            if (Prefs.Has(TextMan.LanguageKey))
                CheckVersionAndStartGame();
            else
                langGo.Active = true;
        });
    }

    void CheckVersionAndStartGame() => StartRoutine(CheckVersion());

    IEnumerator<Wait> CheckVersion()
    {
        var required = 0;
        yield return Load(ServerConstants.GET_REMOTE_CONFIG, [], () => ReadRemoteConfig(out required));
        if (GameManager.VERSION < required)
            DemandUpdate();
        else
            yield return Wait.For(StartGameHere());
    }

    static bool ReadRemoteConfig(out int requiredVersion)
    {
        var config = GameJson.TryRead<Dictionary<string, string>>(ServerSystem.result) ?? [];
        if (!int.TryParse(config.GetValueOrDefault(RemoteConfigKey.VERSION), CultureInfo.InvariantCulture, out requiredVersion))
            return false;

        DataGameSave.remoteConfig = config;
        ReadRate(RemoteConfigKey.STEAL_MATERIAL_RATE_OFFLINE_COLLECT, ref GameManager.STEAL_MATERIAL_RATE_OFFLINE_COLLECT);
        ReadRate(RemoteConfigKey.STEAL_MATERIAL_RATE_TOTAL, ref GameManager.STEAL_MATERIAL_RATE_TOTAL);
        if (config.TryGetValue(RemoteConfigKey.SHOW_EVENT_BUTTON, out var flag))
            GameManager.SHOW_EVENT_BUTTON = bool.TryParse(flag, out var isShown) && isShown;
        return true;

        void ReadRate(string key, ref float rate)
        {
            if (config.TryGetValue(key, out var text))
                rate = Utilities.Parse(text, 0f);
            Log.Info(FormattableString.Invariant($"Steal rate {key} = {rate}"));
        }
    }

    static void DemandUpdate()
    {
        var text = TextMan.Format(
            "You're using version {0} please update to newest version to access newest features", GameManager.VERSION_NAME);
        PopupConfirm.ShowOK(TextMan.Get("New version"), text, "OK", () =>
        {
            Links.Open(GameManager.LINK_OF_GAME_ON_STORE);
            DemandUpdate();
        });
    }

    /// <summary>A step that is over once <paramref name="read"/> accepts a reply; until then the player may try again.</summary>
    static Wait Load(string url, Form form, Func<bool> read)
    {
        var isLoaded = false;
        Send();
        return Wait.Until(() => isLoaded);

        void Send() => ServerSystem.SendRequest(url, form, () =>
        {
            isLoaded = read();
            if (!isLoaded)
                ShowLoadError(Send);
        });
    }

    /// <summary>A step that is over when the player has pressed the message's button, whose text is shown as given.</summary>
    static Wait Tell(string title, string text, string button)
    {
        var isPressed = false;
        PopupConfirm.ShowOK(TextMan.Get(title), TextMan.Get(text), button, () => isPressed = true);
        return Wait.Until(() => isPressed);
    }

    void ShowVersion() => txtVersion.Text = "Version " + GameManager.VERSION_NAME;

    void ShowStatus(string id) => ShowStatusText(TextMan.Get(id));

    void ShowStatusText(string text)
    {
        textStatus.Text = text;
        textStatus.Active = true;
    }
}
