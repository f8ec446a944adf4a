namespace Orrery.Engine.Net;

/// <summary>The requests of a run that still wait for their answer.</summary>
sealed class HttpCalls
{
    readonly List<Pending> pending = [];

    public HttpCall Send(HttpRequest request, Action<HttpReply>? onReply)
    {
        var cancellation = new CancellationTokenSource();
        var answer = Application.Machine.Http.SendAsync(request, cancellation.Token);
        var call = new HttpCall();
        pending.Add(new(call, answer, cancellation, Clock.RealTime + request.TimeoutSeconds, onReply));
        return call;
    }

    public void Deliver()
    {
        // Requests that the answers give rise to wait for the next frame.
        var index = 0;
        for (var left = pending.Count; left > 0; left--)
        {
            var entry = pending[index];
            if (entry.IsDue)
            {
                pending.RemoveAt(index);
                entry.Finish();
            }
            else
            {
                index++;
            }
        }
    }

    /// <summary>Lets the requests go on, and hears none of their answers.</summary>
    public void Abandon() => pending.Clear();

    public void WaitForAny(TimeSpan limit) => Task.WaitAny([.. pending.Select(entry => entry.Answer)], limit);

    sealed record Pending(
        HttpCall Call, Task<HttpReply> Answer, CancellationTokenSource Cancellation, double Deadline, Action<HttpReply>? OnReply)
    {
        public bool IsDue => Answer.IsCompleted || Clock.RealTime >= Deadline;

        public void Finish()
        {
            Call.Reply = Answer.IsCompletedSuccessfully
                ? Answer.Result
                : HttpReply.Unreachable(Answer.Exception?.InnerException?.Message ?? "The request timed out.");
            Cancellation.Cancel();
            Cancellation.Dispose();
            Guard.Run(Call.Reply, OnReply);
        }
    }
}
