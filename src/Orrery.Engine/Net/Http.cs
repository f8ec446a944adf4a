namespace Orrery.Engine.Net;

/// <summary>Requests whose answers arrive on the game's thread, at the start of a later frame.</summary>
public static class Http
{
    public static HttpCall Send(HttpRequest request, Action<HttpReply>? onReply = null) =>
        Runtime.Current.Calls.Send(request, onReply);

    public static HttpCall Get(string url, Action<HttpReply>? onReply = null) => Send(new HttpRequest(url), onReply);
}
