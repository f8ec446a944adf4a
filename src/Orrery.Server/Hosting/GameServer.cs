using System.Net.Sockets;
using Microsoft.AspNetCore.HttpOverrides;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Hosting;

/// <summary>A running server: Kestrel in front of the routes, and the database behind them.</summary>
sealed class GameServer(WebApplication app, Database database) : IAsyncDisposable
{
    public IEnumerable<string> Addresses => app.Urls;

    public static async Task<GameServer> Start(ServerSettings settings)
    {
        var database = await Database.Open(settings.DataFolder, settings.Postgres);
        var app = Build(settings);
        app.UseForwardedHeaders(new() { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.Run(new Router(RouteTable.For(settings, database), app.Logger).Answer);
        try
        {
            await app.StartAsync();
            return new GameServer(app, database);
        }
        catch (Exception failure)
            when (failure is IOException or SocketException or FormatException or ArgumentException or InvalidOperationException)
        {
            await app.DisposeAsync();
            database.Dispose();
            throw new ServerStartException($"Cannot listen on {settings.Urls}: {failure.Message}", failure);
        }
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        database.Dispose();
    }

    // The empty builder reads no configuration and watches no files, so a server starts in milliseconds.
    static WebApplication Build(ServerSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(5));
        if (settings.IsEmbedded)
        {
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        }
        else
        {
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None); // It would repeat a failed start with a stack trace.
        }
        return builder.Build();
    }

    /// <summary>Stands in for the console lifetime, which would take over Ctrl+C and SIGTERM.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
