namespace Orrery.Testing;

/// <summary>The real disk, until a test fills it. Then, as on a real full disk, a new file is made empty and cannot be written.</summary>
public sealed class FillingDisk : Disk
{
    /// <summary>What the run writes behind is written at once, so that a test replays exactly; a test of the order says otherwise.</summary>
    public FillingDisk() => WritesInBackground = false;

    public bool IsFull { get; set; }

    /// <summary>How long a file at a path takes to be made, as on a slow card.</summary>
    public Func<string, TimeSpan> Slowness { get; set; } = static _ => TimeSpan.Zero;

    public override FileStream Create(string path, FileStreamOptions options)
    {
        Thread.Sleep(Slowness(path));
        var file = base.Create(path, options);
        if (!IsFull)
            return file;

        file.Dispose();
        throw new IOException($"No space left on device : '{path}'");
    }
}
