using System.Diagnostics;

namespace Orrery.Bench.Kill;

/// <summary>An X display without a screen, on which every program that is started from now on opens its windows.</summary>
sealed class VirtualDisplay : IDisposable
{
    // Without -noreset the server starts afresh whenever its last client has gone, and turns the next one away meanwhile.
    const string Options = "-displayfd 1 -noreset -nolisten tcp -screen 0 640x480x24";

    readonly Process server = Process.Start(new ProcessStartInfo("Xvfb", Options) { RedirectStandardOutput = true })!;

    public VirtualDisplay() => Environment.SetEnvironmentVariable("DISPLAY", $":{server.StandardOutput.ReadLine()}");

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
