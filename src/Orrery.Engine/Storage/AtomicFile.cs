using System.Text;

namespace Orrery.Engine.Storage;

/// <summary>The one way to write a file: whatever happens, it holds all of the old content or all of the new.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>
    /// Writes a temporary file, flushes it to disk and renames it. Missing folders are created. A write that fails, as on a full
    /// disk, takes its temporary file away again.
    /// </summary>
    /// <param name="disk">Where the file is made; by default the disk of the run that is current on this thread.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false, Disk? disk = null) =>
        Write(path, content, static (stream, content) => stream.Write(content), ownerOnly, disk);

    /// <summary>The same for a content that <paramref name="write"/> writes into the file bit by bit, as a big one is best.</summary>
    public static void Write(string path, Action<Stream> write, bool ownerOnly = false, Disk? disk = null) =>
        Write(path, write, static (stream, write) => write(stream), ownerOnly, disk);

    delegate void Filling<TContent>(Stream stream, TContent content) where TContent : allows ref struct;

    static void Write<TContent>(string path, TContent content, Filling<TContent> fill, bool ownerOnly, Disk? disk)
        where TContent : allows ref struct
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        // What a crash left behind would keep its own permissions.
        File.Delete(temporary);

        // Unbuffered, a full disk says so in the write itself, and not again when the file is closed.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var stream = (disk ?? Runtime.Running?.Machine.Disk ?? Disk.Real).Create(temporary, options))
            {
                fill(stream, content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            DeleteQuietly(temporary);
            throw;
        }
    }

    /// <summary>Renames a file that cannot be read, so that nothing overwrites it, and says so in the log.</summary>
    public static void SetAside(string path)
    {
        if (MoveAside(path, "unreadable") is { } aside)
            Log.Warning($"{path} could not be read and was kept as {aside}.");
    }

    /// <summary>Renames a file to its name with a label after it, and a number if that is taken, so that nothing overwrites it.</summary>
    /// <returns>Its new path; none, with the error logged, if it cannot be moved.</returns>
    public static string? MoveAside(string path, string label)
    {
        var aside = $"{path}.{label}";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.{label}{number}";

        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"{path} could not be set aside: {failure.Message}");
            return null;
        }
    }

    // The failure that is already on its way says more than a second one would.
    static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
        }
    }

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
