/*
 * Holds the Facebook session and fills the login profile from it. At the start Init readies the
 * service and loads the picture and e-mail kept on the device. Login goes through the service to
 * OnLogin, which keeps the token and then asks for the e-mail, the profile and the picture. The
 * static methods work through the singleton's instance, which holds the service and the waiting
 * callbacks.
 */
using System.Text.Json.Nodes;

namespace Orrery.Game.Social;

/// <summary>
/// The game's way to Facebook: the session, and the login profile that is filled from it. A request's callbacks take the place of
/// those of an earlier one of its kind.
/// </summary>
public sealed partial class FacebookManager(IFacebook service) : Singleton<FacebookManager>
{
    public static readonly IReadOnlyList<string> Permissions = ["public_profile", "email"];

    readonly IFacebook service = service;
    (Action<string>? Success, Action? Fail) login;
    string accessToken = "";

    public static IFacebook Service => Instance.service;

    /// <summary>
    /// By reference, so that assignments to its members land in UserLogin.Profile itself.
    /// </summary>
    static ref LoginProfile Profile => ref UserLogin.Profile;

    public static void Init()
    {
        if (Service.IsInitialized)
            return;

        Service.Init(() =>
        {
            Service.ActivateApp();
            SetUpLocalProfile();
        });
    }

    /// <summary>
    /// Acts only when the flag is false, that is, on the return from a pause.
    /// </summary>
    public static void ResumeFromPause(bool pauseStatus)
    {
        if (!pauseStatus)
            WhenInitialized(Service.ActivateApp);
    }

    /// <summary>
    /// Runs the action at once if the service is ready, or else hands it over as the callback of
    /// Init.
    /// </summary>
    public static void WhenInitialized(Action action)
    {
        if (Service.IsInitialized)
            action();
        else
            Service.Init(action);
    }

    public static string LocalPathAvatar() => FileHelper.GetWritablePath("avatar.png");

    /// <summary>
    /// Goes by the service's present token, not by the copy that OnLogin keeps.
    /// </summary>
    public static bool IsLoggedIn() => Service.AccessToken is not null;

    /// <summary>The token of the last <see cref="Login"/>.</summary>
    public static string GetAccessToken() => Instance.accessToken;

    /// <param name="successCallback">Gets the user's e-mail address; an empty one if they were logged in already.</param>
    public static void Login(Action<string>? successCallback, Action? errorCallback)
    {
        if (IsLoggedIn())
        {
            successCallback?.Invoke("");
            return;
        }

        // Stored before the request, because OnLogin finds its callbacks here.
        Instance.login = (successCallback, errorCallback);
        Service.LogIn(Permissions, Instance.OnLogin);
    }

    public static void Logout()
    {
        Service.LogOut();
        Profile.Username = "";
    }

    /// <param name="callback">Gets the number of friends who were invited.</param>
    public static void InviteFriend(Action<int>? callback) =>
        Service.AppRequest("Hi Buddy, come play this great game!", "app_non_users", result =>
        {
            // A cancelled or failed request is only logged, and the callback does not run.
            if (result.Cancelled || result.Error != "")
            {
                Log.Info(result.Cancelled ? "AppRequest Cancel" : "AppRequest Error");
            }
            else if (result.RawResult != "")
            {
                Log.Info("AppRequest Success");
                // Counts the entries under "to"; a reply without that list gives 0.
                callback?.Invoke((result.ResultDictionary?["to"] as JsonArray)?.Count ?? 0);
            }
        });

    public static void OpenMessenger()
    {
        // Does nothing without a configured address. A known user id is added as a last segment,
        // so 42 gives "/42".
        if (Settings.MessengerUrl != "")
            Links.Open(Settings.MessengerUrl + (string.IsNullOrEmpty(Profile.UserID) ? "" : $"/{Profile.UserID}"));
    }

    protected override void OnStart() => Init();

    /// <summary>
    /// What is stored replaces the profile's picture and e-mail only where there is something to
    /// load. The flag at the end needs both a user name and a stored e-mail.
    /// </summary>
    static void SetUpLocalProfile()
    {
        if (MonoHelper.LoadPNG(LocalPathAvatar()) is { } picture)
            Profile.Avatar = picture;
        if (UserLoginData.GetMail() is not "" and var mail)
            Profile.Email = mail;
        Profile.IsValidToFakeLogin = Profile.Username != "" && UserLoginData.GetMail() != "";
    }

    /// <summary>
    /// Judges a reply by its error and its cancelled flag alone, and logs the ones it turns down.
    /// Whether the wanted fields are there is left to the caller.
    /// </summary>
    static bool IsValid(FacebookResult result)
    {
        if (result is { Error: "", Cancelled: false })
            return true;

        Log.Info(
            $"{nameof(FacebookResult)} is invalid (Cancelled={result.Cancelled}, Error={result.Error}, JSON={result.RawResult})");
        return false;
    }

    void OnLogin(FacebookResult result)
    {
        if (!IsValid(result))
        {
            login.Fail?.Invoke();
            return;
        }

        accessToken = service.AccessToken ?? "";
        // The login's success waits for the e-mail, which it hands on, but not for the profile or
        // the picture asked for below.
        GetEmail(failCallback: null, successCallback: () =>
        {
            Profile.IsValidToFakeLogin = true;
            Profile.SNS = LoginSNS.FACEBOOK;
            UserLoginData.SetMail(Profile.Email!);
            login.Success?.Invoke(Profile.Email!);
        });
        // The nulls clear any waiting profile callbacks, whereas GetAvatar keeps those it has.
        GetProfile(null, null);
        GetAvatar(null, null);
    }
}
