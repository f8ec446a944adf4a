using System.Text.Json.Nodes;

namespace Orrery.Game.Social;

/// <summary>The social network. Every answer comes on the game's thread, and never within the call that asked for it.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Proves the user's id; none while nobody is logged in. It must be neither stored nor logged.</summary>
    string? AccessToken { get; }

    void Init(Action done);

    /// <summary>Tells the network that the game is in use.</summary>
    void ActivateApp();

    /// <summary>A result that is valid holds "user_id".</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<FacebookResult> done);

    void LogOut();

    /// <summary>A Graph request.</summary>
    void Get(string path, Action<FacebookResult> done);

    /// <summary>Invites friends. A result that is valid lists the recipients under "to".</summary>
    void AppRequest(string message, string filter, Action<FacebookResult> done);
}

/// <summary>An answer of the network.</summary>
public sealed record FacebookResult(JsonObject? ResultDictionary = null)
{
    public string Error { get; init; } = "";

    public bool Cancelled { get; init; }

    public Sprite? Texture { get; init; }

    public string RawResult => ResultDictionary?.ToJsonString() ?? "";

    /// <summary>A member of the answer as text; empty if there is none.</summary>
    public string this[string member] => ResultDictionary?[member]?.ToString() ?? "";
}
