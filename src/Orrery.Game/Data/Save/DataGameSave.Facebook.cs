namespace Orrery.Game.Data;

// Linking the account to a Facebook id, by which another computer can find it. The login file changes last, once the server has
// agreed to everything before it.
public static partial class DataGameSave
{
    const string DeletedStatus = "deleted";

    public static bool IsLinkedToFacebook => !string.IsNullOrEmpty(dataLogin?.facebookid);

    public static void LoginFacebookButtonClick()
    {
        if (!IsLoggedIn)
            return;

        if (IsLinkedToFacebook)
        {
            TellAlreadyLinked();
            return;
        }

        Log.Info("Check FB inited");
        FacebookManager.WhenInitialized(LogInFacebook);
    }

    public static void LogInFacebook()
    {
        Log.Info("Login FB");
        FacebookManager.Service.LogIn(FacebookManager.Permissions, result =>
        {
            if (result.Error != "")
                Log.Error($"Login FB Error: {result.Error}");
            else if (result["user_id"] is not "" and var facebookid)
                LookUp(facebookid);
        });
    }

    /// <summary>Gives up the account that holds the Facebook id, and links this one instead.</summary>
    public static void KeepThisData(string facebookid, UniverseModel other) =>
        GiveUp(other.userid, other.name, other.level, () => SaveLink(facebookid, () =>
            PopupConfirm.Tell("Overwrite", "Overwrited your data in facebook account by this data", then: OrreryGame.Restart)));

    /// <summary>Gives up this account, and has the game start again as the one that holds the Facebook id.</summary>
    public static void KeepOtherData(string facebookid, UniverseModel other) =>
        GiveUp(dataServer.userid, dataServer.Name, dataServer.level, () =>
        {
            // Only the file changes: what is left of this run is still the old account's, and goes on with the old login.
            var login = new DataGameLogin { userid = other.userid, username = dataLogin.username, token = other.token };
            WriteLogin(login.LinkTo(facebookid), () =>
            {
                // These two are kept on the computer, which would take the player for a newcomer.
                PopupName.WasSetName = other.name;
                if (other.level > 1)
                    TutMan.SkipChain();
                PopupConfirm.Tell("Loaded data", "Loaded data from your facebook account", then: OrreryGame.Restart);
            });
        });

    /// <summary>Removes the link. The account stays as it is.</summary>
    public static void LogOutFacebook() => SaveLink("", () => PopupConfirm.ShowOK(TextMan.Get("Information"), "Log out "));

    /// <summary>Does nothing: unlinking is <see cref="LogOutFacebook"/>.</summary>
    public static void LogoutFacebook() { }

    static void LookUp(string facebookid)
    {
        Log.Info($"Login FB success: fbid = {facebookid}");
        Log.Info($"Sending FB id to server = {facebookid}");
        PostWithProof(ServerConstants.GET_UNIVERSE_DATA_BY_FACEBOOK_ID, new() { ["facebookid"] = facebookid }, () =>
        {
            Log.Info($"Send FB id to server success = {facebookid}");
            if (ServerSystem.Reply is { IsRefusal: true, Detail: ServerReply.UnknownFacebookId })
                SaveLink(facebookid, () =>
                    PopupConfirm.ShowOK(TextMan.Get("Success"), TextMan.Get("Data saved to your facebook account")));
            else if (ServerSystem.ReadData<UniverseModel>() is not { userid: > 0, token.Length: > 0 } other)
                TellLinkFailed();
            else if (other.userid == dataServer.userid)
                SaveLink(facebookid, TellAlreadyLinked);
            else
                AskWhichToKeep(facebookid, other);
        });
    }

    static void AskWhichToKeep(string facebookid, UniverseModel other)
    {
        const string Question =
            "There is another data with this acount \nName: {0} \nLevel: {1} \nWhich one do you want to keep?";
        const string Label = "{0} level {1}";

        var otherLabel = Describe(Label, other.name, other.level);
        PopupConfirm.ShowYesNo(otherLabel, Describe(Question, other.name, other.level),
            () => KeepThisData(facebookid, other), Describe(Label, dataServer.Name, dataServer.level),
            () => KeepOtherData(facebookid, other), otherLabel);
    }

    static void GiveUp(int userid, string name, int level, Action then) =>
        PopupConfirm.ShowYesNo(TextMan.Get("Information"), Describe("Data {0} level {1} will be deleted, is it OK?", name, level),
            () => PostWithProof(ServerConstants.SET_STATUS, new() { ["user_id"] = userid, ["status"] = DeletedStatus }, () =>
                GoOnIf(ServerSystem.IsResponseOK(), then)), "Yes", null, "No");

    static void PostWithProof(string url, Form form, Action answered)
    {
        BeginExchange();
        ServerSystem.SendRequest(url, form, answered, TellLinkFailed);
        ServerSystem.SocialToken = null;
    }

    /// <summary>Binds the account to an id, or to none, by a full save. The proof stays set while that awaits its turn.</summary>
    static void SaveLink(string facebookid, Action linked)
    {
        var before = dataServer.facebookid;
        dataServer.facebookid = facebookid;
        BeginExchange();
        Save(
            done: () =>
            {
                ServerSystem.SocialToken = null;
                WriteLogin(dataLogin.LinkTo(facebookid), linked);
            },
            fail: () =>
            {
                ServerSystem.SocialToken = null;
                dataServer.facebookid = before;
                TellLinkFailed();
            });
    }

    static void BeginExchange() => ServerSystem.SocialToken = FacebookManager.Service.AccessToken;

    static void WriteLogin(DataGameLogin login, Action written) => GoOnIf(DataGameLogin.SaveLoginDataToLocal(login), written);

    static void GoOnIf(bool hasWorked, Action next)
    {
        if (hasWorked)
            next();
        else
            TellLinkFailed();
    }

    static string Describe(string id, string name, int level) =>
        TextMan.Format(id, name == "" ? TextMan.Get("Guest") : RichText.Escape(name), level);

    static void TellAlreadyLinked() => PopupConfirm.ShowOK("Oops!", TextMan.Get("Seem like you're already logged in!"));

    static void TellLinkFailed() => PopupConfirm.Tell("Oops", "Something wrong happened, please try again");
}
