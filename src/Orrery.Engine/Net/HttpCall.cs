namespace Orrery.Engine.Net;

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
