/*
 * Turns the login stored on the device into a loaded account, with its profile and save in
 * DataGameSave. StartGameHere runs first, waits for one of three routes (register, Facebook id, or
 * own id), and only then starts LoadData. Requests leave their replies in ServerSystem, so the
 * Read methods belong inside the callback of the matching Load. Registering and loading call each
 * other: a new account loads its data, and one the server doesn't know registers again.
 */
namespace Orrery.Game.Data;

// Finding or making the player's account, and loading its profile and its save.
public partial class LoadingManager
{
    const int CheatLevel = 9;

    /// <summary>
    /// OnSetLang sets this to "guest"; when the language was already stored that step is skipped,
    /// and a new login then gets a null username.
    /// </summary>
    string? userLoginType;

    IEnumerator<Wait> StartGameHere()
    {
        DataGameSave.dataServer = new DataGameServer { ListPlanet = [new DataPlanet()] };
        ShowStatus(TextConstants.LOGGING_IN);
        DataGameSave.dataLogin = DataGameLogin.LoadLoginDataFromLocal()!;
        yield return Wait.For(DataGameSave.dataLogin switch
        {
            null => RegisterNewUser(),
            { loginType: DataGameLogin.LoginType.Facebook } login => LoadDataByFacebookId(login),
            _ => LoadUserData(resetCollectTime: false),
        });
        // An unsent save that was applied brings its own volumes and times, so TakeSave has to run
        // again after the one in ReadSave.
        if (DataGameSave.ApplyUnsentSave())
            TakeSave();
        yield return Wait.For(LoadData());
    }

    IEnumerator<Wait> RegisterNewUser()
    {
        while (true)
        {
            DataGameLogin? login = null;
            yield return Load(ServerConstants.REGISTER_NEW_USER, new() { ["username"] = "temp_name" }, () =>
            {
                login = ReadRegistration();
                // Accepting even a failed registration ends the step, so the loop shows its own
                // message in place of Load's error popup.
                return true;
            });
            if (login is not null)
            {
                // Stored before the profile loads, so a start cut short after this point finds the
                // account again.
                DataGameLogin.SaveLoginDataToLocal(login);
                DataGameSave.dataLogin = login;
                break;
            }

            yield return Tell("Register", "Register Fail!", TextMan.Get("Try Again"));
        }

        if (!Cheat.Get("auto login when register successful"))
            yield return Tell("Register", "Register successfully!", "OK");
        yield return Wait.For(LoadUserData(resetCollectTime: true));
    }

    DataGameLogin? ReadRegistration()
    {
        var member = ServerReply.MembersOf(ServerSystem.result);
        // The fallback 0 is never a valid id here, so it fails the id > 0 test below.
        var id = Utilities.Parse(member("user_id"), 0);
        var token = member("token");
        return ServerSystem.IsResponseOK() && id > 0 && token != ""
            ? new DataGameLogin { userid = id, username = userLoginType, token = token }
            : null;
    }

    // An answer that holds no save that can be read, a refusal among them, unlinks the account, which is then loaded by its own
    // id and loses nothing.
    IEnumerator<Wait> LoadDataByFacebookId(DataGameLogin login)
    {
        var isRead = false;
        yield return Load(ServerConstants.GET_UNIVERSE_DATA_BY_FACEBOOK_ID, new() { ["facebookid"] = login.facebookid }, () =>
        {
            isRead = !ServerSystem.Reply.IsRefusal && ReadSave();
            // Returning true whatever was read leads on to the fallback below; false would repeat
            // the same request.
            return true;
        });
        if (isRead)
            yield break;

        // LinkTo changes the very object that DataGameSave.dataLogin holds, so memory and file
        // both become a Normal login.
        DataGameLogin.SaveLoginDataToLocal(login.LinkTo(""));
        yield return Wait.For(LoadUserData(resetCollectTime: false));
    }

    IEnumerator<Wait> LoadUserData(bool resetCollectTime)
    {
        ShowStatus(TextConstants.LOADING_PLAYER_DATA);
        var isUnknown = false;
        yield return Load(ServerConstants.GET_USER_DATA, Form.OfLogin(), () =>
        {
            // An unknown user counts as an accepted reply, since asking again would not help.
            isUnknown = IsRefusedWith(ServerReply.UnknownUser);
            return isUnknown || ReadProfile(resetCollectTime);
        });
        if (isUnknown)
        {
            yield return Tell("Error", "Data corrupted, create a new one", "OK");
            yield return Wait.For(RegisterNewUser());
            // RegisterNewUser has already loaded the new account's profile and save.
            yield break;
        }

        // Going on after any other refusal would let a blank profile overwrite the save.
        yield return Load(
            ServerConstants.GET_UNIVERSE_DATA,
            Form.OfUser(),
            () => IsRefusedWith(ServerReply.NoSaveYet) || ReadSave());
        // Comes after ReadProfile, which replaces dataServer and would drop the level; the number
        // given with the cheat is ignored.
        if (Cheat.Get("cheat level", out int _))
            DataGameSave.dataServer.level = CheatLevel;
    }

    static bool IsRefusedWith(string detail) => ServerSystem.Reply is { IsRefusal: true } reply && reply.Detail == detail;

    static bool ReadProfile(bool resetCollectTime)
    {
        // A profile with another user's id is turned down before anything is stored, and Load then
        // offers another try.
        if (ServerSystem.ReadPlayer() is not { } profile || profile.userid != DataGameSave.dataLogin.userid)
            return false;

        // The smallest date means never collected; left in place, the elapsed time would count
        // from year 1.
        foreach (var planet in profile.ListPlanet.Where(planet => resetCollectTime || planet.CollectTime == DateTime.MinValue))
            planet.CollectTime = GameManager.UtcNow;
        DataGameSave.dataServer = profile;
        return true;
    }

    static bool ReadSave()
    {
        if (ServerSystem.ReadData<UniverseModel>() is not { } save || !DataGameSave.ReadUniverseModel(save))
            return false;

        DataGameSave.FollowServerSave(save);
        TakeSave();
        return true;
    }

    static void TakeSave()
    {
        DataGameSave.ApplyVolumes();
        GameManager.CheckTime();
    }
}
