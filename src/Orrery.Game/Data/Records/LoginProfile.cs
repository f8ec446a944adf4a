namespace Orrery.Game.Data;

public enum LoginSNS { FACEBOOK, GOOGLE }

/// <summary>Who the player is on a social network.</summary>
public struct LoginProfile
{
    const int DefaultAvatars = 3;

    public bool IsValidToFakeLogin;
    public string? UserID, FirstName, Email;

    Sprite? _avatar;

    public readonly LoginSNS SNS
    {
        get => UserLoginData.GetLoginSNS() == nameof(LoginSNS.GOOGLE) ? LoginSNS.GOOGLE : LoginSNS.FACEBOOK;
        set => UserLoginData.SetLoginSNS(value.ToString());
    }

    public readonly string Username
    {
        get => UserLoginData.GetUsername();
        set => UserLoginData.SetUsername(value);
    }

    /// <summary>The network's picture; without one, a portrait that goes by the player's id.</summary>
    public Sprite Avatar
    {
        readonly get => _avatar ?? Avatars.At(DataGameSave.dataServer.userid % DefaultAvatars);
        set => _avatar = value;
    }

    public readonly bool HasOwnAvatar => _avatar is not null;
}

/// <summary>Holds the social identity of this run.</summary>
public static class UserLogin
{
    public static ref LoginProfile Profile => ref PerRun.Value(default(LoginProfile));
}
