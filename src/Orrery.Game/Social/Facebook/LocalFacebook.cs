using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Orrery.Game.Social;

/// <summary>
/// Stands in for Facebook, on this computer alone. The access token is derived from a name and a passphrase and the user id is
/// its hash, so the same pair is the same user everywhere and a game server can check the id without asking anyone.
/// </summary>
public sealed partial class LocalFacebook : Component, IFacebook
{
    public const int LeastPassphrase = 8;

    // A change to either of these makes every pair a different user.
    const int Iterations = 600_000;
    const string SaltPrefix = "Orrery sign-in:";

    string userName = "";

    public bool IsInitialized { get; private set; }

    public string? AccessToken { get; private set; }

    string UserId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(AccessToken ?? "")));

    public void Init(Action done) => Later(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Log.Info("Facebook: activated");

    public void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult> done) =>
        ShowSheet(onCancel: () => done(new() { Cancelled = true }), onSignIn: (name, passphrase) =>
        {
            userName = name;
            AccessToken = DeriveToken(name, passphrase);
            done(new(new JsonObject { ["user_id"] = UserId }));
        });

    public void LogOut()
    {
        userName = "";
        AccessToken = null;
    }

    public void Get(string path, Action<FacebookResult> done) => Answer(done, () => path.Split('?')[0].Split('/') switch
    {
        ["", var user, "picture"] => new() { Texture = Portrait(user == "me" ? UserId : user) },
        ["", "me"] or ["", "me", ""] => new(Me()),
        _ => new() { Error = $"Nothing is at {path}." },
    });

    public void AppRequest(string message, string filter, Action<FacebookResult> done) =>
        Answer(done, () => new(new JsonObject { ["to"] = new JsonArray() }));

    // The name's case does not matter; the passphrase's does.
    static string DeriveToken(string name, string passphrase)
    {
        var salt = Encoding.UTF8.GetBytes(SaltPrefix + name.Normalize().ToUpperInvariant());
        var key = Rfc2898DeriveBytes.Pbkdf2(passphrase.Normalize(), salt, Iterations, HashAlgorithmName.SHA256, outputLength: 32);
        return Convert.ToHexStringLower(key);
    }

    static Sprite Portrait(string userId) => Avatars.At(userId.Sum(character => character) % Avatars.All.Count);

    JsonObject Me() => new()
    {
        ["id"] = UserId,
        ["name"] = userName,
        ["first_name"] = userName.Split(' ')[0],
        ["email"] = $"{UserId[..12]}@{Settings.SimulatedMailDomain}",
        ["friends"] = new JsonObject { ["data"] = new JsonArray() },
    };

    void Answer(Action<FacebookResult> done, Func<FacebookResult> result) =>
        Later(() => done(AccessToken is null ? new() { Error = "Nobody is logged in." } : result()));

    void Later(Action action) => StartRoutine(MonoHelper.DoSomeThingAfterFrame(1, action));
}
