using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orrery.Bench.Save;

/// <summary>
/// Answers full saves as the server does, with the answer that it gave to one, and forgets their bodies. The server's own
/// memory for big saves is the server bench's figure; here only the game's counts.
/// </summary>
sealed class StandInServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly NetworkTransport transport = new();
    readonly byte[] answer;

    public StandInServer(string answer)
    {
        this.answer = Encoding.UTF8.GetBytes(answer);
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Sends a request here through the real transport, which does on the game's thread what it does in the game.</summary>
    public Task<HttpReply> Send(HttpRequest request) =>
        transport.SendAsync(request with { Url = Address + "save" }, CancellationToken.None);

    public void Dispose()
    {
        listener.Close();
        transport.Dispose();
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(async () =>
            {
                await context.Request.InputStream.CopyToAsync(Stream.Null);
                context.Response.ContentType = "application/json";
                await context.Response.OutputStream.WriteAsync(answer);
                context.Response.Close();
            });
        }
    }

    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
