namespace Orrery.Game.Data;

/// <summary>Whom this device logs in as, and how. It has a file of its own, which only its owner may read.</summary>
public sealed class DataGameLogin
{
    public enum LoginType { Normal, Facebook, Google }

    public int userid;
    public string? username;
    public string? token;
    public string? facebookid;
    public string? googleid;
    public LoginType loginType;

    /// <summary>Ties the login to a Facebook id; an empty one unties it.</summary>
    public DataGameLogin LinkTo(string facebookId)
    {
        facebookid = facebookId;
        loginType = facebookId == "" ? LoginType.Normal : LoginType.Facebook;
        return this;
    }

    public static DataGameLogin? LoadLoginDataFromLocal() => DataGameSave.LoadFile<DataGameLogin>(Settings.LoginFileName);

    public static bool SaveLoginDataToLocal(DataGameLogin login) => DataGameSave.SaveFile(Settings.LoginFileName, login);
}
