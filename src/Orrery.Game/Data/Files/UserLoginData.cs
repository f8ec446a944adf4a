/*
 * Keeps the details of a social login as separate preference entries, through DataHelper. A getter
 * and its setter share one private key, and nothing is cached here, so a read goes back to the
 * store.
 */
namespace Orrery.Game.Data;

/// <summary>What a social login leaves in the preference store.</summary>
public static class UserLoginData
{
    /// <summary>
    /// These strings name entries already stored on players' devices; changing one leaves the old
    /// value behind, unread.
    /// </summary>
    const string UsernameKey = "k_user_username";
    const string MailKey = "k_user_email";
    const string AvatarKey = "k_user_avatar_url";
    const string TokenKey = "k_user_unique_token";
    const string DataChangeKey = "k_user_data_change";
    const string NetworkKey = "k_user_login_sns";

    /// <summary>
    /// Passes no default of its own, so DataHelper's empty string is the fallback, as for the other
    /// texts here.
    /// </summary>
    public static string GetUsername() => DataHelper.GetString(UsernameKey);
    public static void SetUsername(string name) => DataHelper.SetString(UsernameKey, name);

    public static string GetMail() => DataHelper.GetString(MailKey);
    public static void SetMail(string mail) => DataHelper.SetString(MailKey, mail);

    public static string GetAvatarURL() => DataHelper.GetString(AvatarKey);
    public static void SetAvatarURL(string address) => DataHelper.SetString(AvatarKey, address);

    public static string GetToken() => DataHelper.GetString(TokenKey);
    public static void SetToken(string token) => DataHelper.SetString(TokenKey, token);

    /// <summary>
    /// Falls back to false, which DataHelper passes on as 0.
    /// </summary>
    public static bool IsDataChange() => DataHelper.GetBool(DataChangeKey);
    public static void SetDataChange(bool hasChanged) => DataHelper.SetBool(DataChangeKey, hasChanged);

    public static string GetLoginSNS() => DataHelper.GetString(NetworkKey);
    public static void SetLoginSNS(string network) => DataHelper.SetString(NetworkKey, network);
}
