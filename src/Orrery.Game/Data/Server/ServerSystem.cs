using System.Text.RegularExpressions;

namespace Orrery.Game.Data;

/// <summary>The client of the game server. It never repeats a request by itself: only the player's "Try Again" does.</summary>
public sealed partial class ServerSystem : Component
{
    public static ref ServerSystem Instance => ref PerRun.Value<ServerSystem>(null!);

    /// <summary>The body of the request that finished last. A done action reads it before it waits for anything.</summary>
    public static ref string result => ref PerRun.Value("");

    /// <summary>The HTTP status of the request that finished last; 0 when no server answered it.</summary>
    public static ref int status => ref PerRun.Value(0);

    /// <summary>While it is set, requests carry it as the proof of a Facebook id. It is never stored.</summary>
    public static ref string? SocialToken => ref PerRun.Value<string?>(null);

    public static ServerReply Reply => ServerReply.Parse(result);

    [GeneratedRegex("""(?<="token\\*"\s*:\s*\\*")[^"\\]+""")]
    static partial Regex TokenValue { get; }

    public static bool IsResponseOK() => Reply.IsSuccess;

    public static string ReadData() => Reply.Data;

    public static string ResultDetail() => Reply.Detail;

    /// <summary>The payload of a successful reply as a record; none after a refusal, or when it cannot be read.</summary>
    public static T? ReadData<T>() where T : class => Reply is { IsSuccess: true } reply ? GameJson.TryRead<T>(reply.Data) : null;

    /// <summary>Posts a form and returns at once.</summary>
    /// <param name="done">Runs for every answer that arrives, refusals included.</param>
    /// <param name="fail">Runs when no answer comes in time, or one with an error status.</param>
    /// <param name="retry">What "Try Again" does, for a form that would be out of date by then.</param>
    public static void SendRequest(string url, Form form, Action? done = null, Action? fail = null, Action? retry = null)
    {
        var client = Instance;
        var caller = GameManager.DEBUG_MODE ? Environment.StackTrace : null;
        Http.Send(new HttpRequest(url) { Form = form, Headers = [.. Credentials(url)] }, answer =>
        {
            if (client.IsDestroyed)
                return;

            (result, status) = (answer.Text, answer.Status);
            if (caller is not null)
                Log.Info(WithoutTokens($"{url} : {result}"));

            if (answer.IsSuccess)
            {
                done?.Invoke();
                if (Reply is { IsRefusal: true } refusal)
                    LogFailure($"{url} : {refusal.Detail}", caller);
            }
            else
            {
                LogFailure($"{url} : {answer.Error} {result}", caller);
                GameStatics.IsAnimating = false;
                OfferRetry(retry ?? (() => SendRequest(url, form, done)));
                fail?.Invoke();
            }
        });
    }

    protected override void OnCreate()
    {
        Instance = this;
        Scene.Keep(Node);
    }

    static IEnumerable<KeyValuePair<string, string>> Credentials(string url)
    {
        if (url == ServerConstants.REGISTER_NEW_USER || url == ServerConstants.GET_REMOTE_CONFIG)
            yield break;

        if (DataGameSave.dataLogin?.token is { } token)
            yield return new("Authorization", $"Bearer {token}");
        if (SocialToken is { } proof)
            yield return new("X-Social-Token", proof);
    }

    static void OfferRetry(Action retry)
    {
        if (Scene.Name == nameof(SceneName.CustomLoading))
            PopupConfirm.Tell("Information", "Server is currently maintenance", "Try Again", retry);
        else if (!Application.Machine.Shell.IsNetworkAvailable)
            PopupConfirm.ShowOKNews("Error", "No Internet!", "Try Again", retry);
    }

    static void LogFailure(string text, string? caller)
    {
        Log.Error(WithoutTokens(text));
        if (caller is not null)
            Log.Error($"StackTrace detail {caller}");
    }

    // A token may stand in a reply, in the JSON inside a reply, or in a proxy's echo of the request.
    static string WithoutTokens(string text)
    {
        const string Mask = "***";

        text = TokenValue.Replace(text, Mask);
        foreach (var secret in new[] { DataGameSave.dataLogin?.token, SocialToken })
        {
            if (!string.IsNullOrEmpty(secret))
                text = text.Replace(secret, Mask);
        }

        return text;
    }
}
