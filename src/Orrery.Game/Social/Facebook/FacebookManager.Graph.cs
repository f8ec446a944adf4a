/*
 * Asks the Graph for the user's e-mail, profile, picture and friends, and writes what it learns
 * about the user into the login profile. Most requests keep their callbacks in a slot on the
 * instance, one for each kind, and read the slot only when the reply arrives. Conclude then
 * settles the e-mail, profile and own-picture requests; the others call their callbacks directly.
 */
using System.Text.Json.Nodes;

namespace Orrery.Game.Social;

// What the Graph is asked about the user.
public sealed partial class FacebookManager
{
    public const int PictureWidth = 300, PictureHeight = 300;

    (Action? Success, Action? Fail) email, profile, avatar;
    (Action<List<string>>? Success, Action? Fail) friends;

    /// <summary>
    /// Without a login nothing is asked and neither callback runs. A reply with an empty e-mail
    /// counts as a failure.
    /// </summary>
    public static void GetEmail(Action? successCallback, Action? failCallback)
    {
        if (!IsLoggedIn())
            return;

        Instance.email = (successCallback, failCallback);
        Service.Get("/me?fields=email", result =>
            Conclude(Instance.email, result["email"] != "", () => Profile.Email = result["email"]));
    }

    public static void GetProfile(Action? successCallback, Action? failCallback)
    {
        Instance.profile = (successCallback, failCallback);
        Service.Get("/me/?fields=first_name,name", result => Conclude(Instance.profile, IsValid(result), () =>
        {
            Profile.UserID = result["id"];
            Profile.Username = result["name"];
            Profile.FirstName = result["first_name"];
        }));
    }

    public static void SetCallbackAvatar(Action? onSuccess, Action? onFail) => Instance.avatar = (onSuccess, onFail);

    /// <summary>Fetches the user's picture and keeps it in a file. A callback that is not given stays as it was.</summary>
    public static void GetAvatar(Action? successCallback, Action? failCallback)
    {
        // Callbacks set earlier through SetCallbackAvatar survive a call with nulls, as OnLogin
        // makes, and so still hear of the picture.
        SetCallbackAvatar(successCallback ?? Instance.avatar.Success, failCallback ?? Instance.avatar.Fail);
        Service.Get(PicturePath("me"), result => Conclude(Instance.avatar, HasPicture(result), () =>
        {
            // The profile comes first, so that it holds the new picture when UpdateAvatar runs.
            // The file gets the picture as it came, not the cropped one.
            Profile.Avatar = Cropped(result.Texture!);
            SpaceManager.InstanceOrNull?.UpdateAvatar();
            Utilities.ToTexture2DFile(result.Texture!, LocalPathAvatar());
        }));
    }

    public static void GetAvatarFromID(
        string id, Action<FacebookResult>? successCallback, Action<FacebookResult>? errorCallback) =>
        Service.Get(PicturePath(id), result => (HasPicture(result) ? successCallback : errorCallback)?.Invoke(result));

    /// <summary>Fetches the user's picture, unless the profile has one.</summary>
    public static void GetAvatarFromUrl(Action? successCallback, Action? errorCallback)
    {
        // Neither callback runs when the profile has its own picture already.
        if (Profile.HasOwnAvatar)
            return;

        Service.Get($"{PicturePath("me")}&redirect=false", result =>
            Conclude((successCallback, errorCallback), HasPicture(result), () => Profile.Avatar = Cropped(result.Texture!)));
    }

    /// <summary>
    /// Only builds the address and sends nothing. The trim avoids a double slash, as the path
    /// begins with one.
    /// </summary>
    public static string GetAvatarUrlFromID(string id) => Settings.FacebookGraphUrl.TrimEnd('/') + PicturePath(id);

    public static string GetAvatarUrl() => string.IsNullOrEmpty(Profile.UserID) ? "" : GetAvatarUrlFromID(Profile.UserID);

    /// <param name="successCallback">Gets the ids of the user's friends.</param>
    public static void GetFriend(Action<List<string>>? successCallback, Action? failCallback)
    {
        if (!IsLoggedIn())
        {
            failCallback?.Invoke();
            return;
        }

        Instance.friends = (successCallback, failCallback);
        Service.Get("/me?fields=friends", result =>
        {
            // An empty list of friends is a success with no ids; a reply without the list is a
            // failure. Entries without an id are dropped.
            if ((result.ResultDictionary?["friends"] as JsonObject)?["data"] is JsonArray entries)
                Instance.friends.Success?.Invoke([.. entries.Select(IdOf).OfType<string>()]);
            else
                Instance.friends.Fail?.Invoke();
        });
    }

    static string? IdOf(JsonNode? entry) => (entry as JsonObject)?["id"]?.ToString();

    /// <summary>
    /// The id is escaped so that it stays one segment of the path: a slash in it becomes %2F.
    /// </summary>
    static string PicturePath(string id) =>
        $"/{Uri.EscapeDataString(id)}/picture?type=square&height={PictureHeight}&width={PictureWidth}";

    static bool HasPicture(FacebookResult result) => IsValid(result) && result.Texture is not null;

    /// <summary>
    /// Crops only when both sides are long enough: 400 by 300 becomes 300 by 300, while 200 by 400
    /// stays whole.
    /// </summary>
    static Sprite Cropped(Sprite picture) => picture.Size is { X: >= PictureWidth, Y: >= PictureHeight }
        ? Utilities.CropTexture2D(picture, 0, 0, PictureWidth, PictureHeight)!
        : picture;

    static void Conclude((Action? Success, Action? Fail) callbacks, bool isGood, Action store)
    {
        if (!isGood)
        {
            callbacks.Fail?.Invoke();
            return;
        }

        // Stored before the callback runs, so that the callback can read the new values from the
        // profile.
        store();
        callbacks.Success?.Invoke();
    }
}
