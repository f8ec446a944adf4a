using System.Text.Json;

namespace Orrery.Game.Data;

/// <summary>The envelope round most answers. What a body lacks, or all of one that is no envelope, reads as empty.</summary>
/// <param name="Data">The payload as JSON text, whether it came as JSON or as a string that holds it.</param>
public readonly record struct ServerReply(string Result, string Data, string Detail)
{
    public const string UnknownUser = "user id not exist in database!";
    public const string NoSaveYet = "no save yet";
    public const string UnknownFacebookId = "no account holds this Facebook id";
    public const string FriendExists = "friend exist";

    /// <summary>The login's token is unknown to the server.</summary>
    public const string NoValidToken = "a valid bearer token is needed";

    /// <summary>The login's token opens another account than the one that the request is for.</summary>
    public const string OthersToken = "the token belongs to another account";

    public bool IsSuccess => Result == "success";

    public bool IsRefusal => Result == "fail";

    public static ServerReply Parse(string body)
    {
        var member = MembersOf(body);
        return new(member("result"), member("data"), member("detail"));
    }

    /// <summary>Gives any member of a JSON object as text.</summary>
    public static Func<string, string> MembersOf(string body)
    {
        try
        {
            var json = JsonSerializer.Deserialize<JsonElement>(body);
            return name =>
                json.ValueKind == JsonValueKind.Object && json.TryGetProperty(name, out var value) ? value.ToString() : "";
        }
        catch (JsonException)
        {
            return _ => "";
        }
    }
}
