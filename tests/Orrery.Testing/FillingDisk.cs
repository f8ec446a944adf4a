namespace Orrery.Testing;

/// <summary>The real disk, until a test fills it. Then, as on a real full disk, a new file is made empty and cannot be written.</summary>
public sealed class FillingDisk : Disk
{
    public bool IsFull { get; set; }

    public override FileStream Create(string path, FileStreamOptions options)
    {
        var file = base.Create(path, options);
        if (!IsFull)
            return file;

        file.Dispose();
        throw new IOException($"No space left on device : '{path}'");
    }
}
