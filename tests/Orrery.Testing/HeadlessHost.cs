using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Orrery.Testing;

/// <summary>
/// Runs the real loop without a window, on simulated time, in a temporary data folder. An exception that the engine logs is
/// thrown from the step that logged it.
/// </summary>
public partial class HeadlessHost(Func<Machine, Action<LogEntry>, Runtime> start, SimulatedClock? clock = null) : IDisposable
{
    // Each launch throws other dice, as a real one would, and none of them those of a neighbouring seed.
    const int SeedStride = 7919;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orrery-");
    readonly Queue<Exception> exceptions = new();
    List<Exception>? catcher;
    Runtime? runtime;
    int runs;

    public Runtime Runtime => runtime ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => runtime is not null;

    public string DataFolder => folder.FullName;

    public SimulatedClock DeviceClock { get; } = clock ?? new();

    public TestNetwork Network { get; } = new();

    public TestShell Shell { get; } = new();

    /// <summary>Holds the data folder, and can be filled.</summary>
    public FillingDisk Disk { get; } = new();

    public int Seed { get; set; } = 1;

    public string DeviceLanguage { get; set; } = "en";

    public string DeviceId { get; set; } = "test-device";

    public List<LogEntry> Logged { get; } = [];

    /// <summary>A running engine with an empty scene.</summary>
    public static HeadlessHost Empty(ResourceCatalog? resources = null, int seed = 1)
    {
        var host = new HeadlessHost((machine, log) => new Runtime(machine, resources ?? new(), log)) { Seed = seed };
        host.Launch();
        return host;
    }

    public void Launch()
    {
        var machine = new Machine
        {
            DataFolder = DataFolder,
            Http = Network,
            Shell = Shell,
            Disk = Disk,
            Clock = DeviceClock,
            Seed = Seed + SeedStride * runs,
            Language = DeviceLanguage,
            DeviceId = DeviceId,
        };
        runs++;
        runtime = start(machine, Record);
    }

    /// <summary>Ends the run as closing the window does, or as the game asked to. A game that asks first fails the test.</summary>
    public void Quit()
    {
        if (Runtime.QuitRequested)
            EndRun();
        else if (!Close())
            throw Failure("The game asked before it would close.");
    }

    /// <summary>The player closes the window.</summary>
    /// <returns>Whether the game let the run end, as it then has. If not, it goes on, as to ask first.</returns>
    public bool Close()
    {
        var mayEnd = Runtime.Close();
        ThrowIfFaulted();
        if (mayEnd)
            EndRun();
        return mayEnd;
    }

    /// <summary>Ends the run as a signal to end does, such as the desktop shutting down: at once, after the quit hooks.</summary>
    public void EndBySignal() => EndRun();

    void EndRun()
    {
        Runtime.Quit();
        runtime = null;
        ThrowIfFaulted();
    }

    /// <summary>Ends the run as a power cut does: no hook runs and nothing more is written.</summary>
    public void Kill() => runtime = null;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            DeviceClock.Advance(TimeSpan.FromSeconds(Clock.Step));
            Runtime.Step();
            ThrowIfFaulted();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / Clock.Step));

    public void WaitUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        Runtime.MakeCurrent();
        for (var left = seconds; !condition(); left -= Clock.Step)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Runs something that is meant to make the engine log exceptions, and gives them back.</summary>
    public List<Exception> Catching(Action action)
    {
        var caught = new List<Exception>();
        catcher = caught;
        action();
        catcher = null;
        return caught;
    }

    public SKBitmap Render(int width = 450, int height = 800)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, width, height);
        ThrowIfFaulted();
        return bitmap;
    }

    public void SavePng(string path, int width = 540, int height = 960)
    {
        using var bitmap = Render(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    public virtual void Dispose()
    {
        // What the run writes behind it is done before its folder goes.
        if (runtime is not null)
        {
            runtime.MakeCurrent();
            WriteBehind.Finish();
        }

        Network.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Exception is null)
            return;

        if (catcher is null)
            exceptions.Enqueue(entry.Exception);
        else
            catcher.Add(entry.Exception);
    }

    void ThrowIfFaulted()
    {
        if (exceptions.TryDequeue(out var exception))
            throw new PlayException($"The engine logged an exception: {exception.Message}", exception);
    }
}
