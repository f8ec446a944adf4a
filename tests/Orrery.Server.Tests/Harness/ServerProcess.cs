using System.Diagnostics;

namespace Orrery.Server.Tests.Harness;

/// <summary>The real program, on a free port.</summary>
sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> errors;

    public ServerProcess(params string[] options)
    {
        var program = typeof(EmbeddedServer).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TZ"] = "Asia/Kathmandu", ["LC_ALL"] = "de_DE.UTF-8", ["ConnectionStrings__Postgres"] = null },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Skips whatever the server logs first: on a busy machine it warns that it is slow.</summary>
    public async Task<Uri> WaitUntilListening()
    {
        const string Announcement = "Listening on ";
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
        {
            if (line.StartsWith(Announcement, StringComparison.Ordinal))
                return new Uri(line[Announcement.Length..]);
        }

        throw new InvalidOperationException(await errors);
    }

    public async Task<(int ExitCode, string Output)> WaitForExit()
    {
        var output = await process.StandardOutput.ReadToEndAsync().WaitAsync(Patience) + await errors;
        await process.WaitForExitAsync();
        return (process.ExitCode, output);
    }

    /// <summary>As <c>kill -9</c> does.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
