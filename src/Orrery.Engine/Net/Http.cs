namespace Orrery.Engine.Net;

/// <summary>Requests whose answers arrive on the game's thread, at the start of a later frame.</summary>
public static class Http
{
    public static HttpCall Send(HttpRequest request, Action<HttpReply>? onReply = null) =>
        Runtime.Current.Calls.Send(request, onReply);

    public static HttpCall Get(string url, Action<HttpReply>? onReply = null) => Send(new HttpRequest(url), onReply);
}

/// <summary>A request under way. A routine can yield it, and read <see cref="Reply"/> afterwards.</summary>
public sealed class HttpCall
{
    HttpReply? reply;

    public bool IsDone => reply is not null;

    public HttpReply Reply
    {
        get => reply ?? throw new InvalidOperationException("The request has not been answered yet.");
        internal set => reply = value;
    }

    public static implicit operator Wait(HttpCall call) => Wait.Until(() => call.IsDone);
}
