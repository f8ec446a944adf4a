/*
 * Reads, writes, copies and deletes files and folders, and converts between bytes, text and
 * floats. Text writes pass through WriteAllText to WriteAllBytes, which hands the bytes to
 * AtomicFile. Copying, moving and the write probe get their target from PlaceIn, which creates the
 * folder as a side effect. Failures reach the caller except where a method catches them and logs
 * or returns false.
 */
using System.Buffers.Binary;
using System.Text;

namespace Corvane;

// Files, folders and bytes.
public static partial class Utilities
{
    const int ReadBlockBytes = 4096;

    public static bool FileExist(string? path) => File.Exists(path);

    public static string ReadAllText(string path) => File.ReadAllText(path);

    /// <summary>
    /// Only a missing file gives null; one that exists but cannot be read still throws.
    /// </summary>
    public static string? ReadAllTextSafe(string? path) => File.Exists(path) ? File.ReadAllText(path) : null;

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public static void WriteAllText(string path, string text, bool createFolder = true) =>
        WriteAllBytes(path, Encoding.UTF8.GetBytes(text), createFolder);

    public static void WriteAllBytes(string path, byte[] bytes, bool createFolder = true)
    {
        // The full path is taken first because a bare file name has an empty folder part, which
        // would never be found to exist.
        if (!createFolder && !Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path))))
            throw new DirectoryNotFoundException($"The folder of {path} does not exist.");

        AtomicFile.Write(path, bytes);
    }

    /// <summary>Writes a file that the game can do without: a failure is logged, and play goes on.</summary>
    public static void WriteAllTextOrLog(string path, string text)
    {
        // Only what AtomicFile counts as a file failure is swallowed; other exceptions still reach
        // the caller.
        try
        {
            WriteAllText(path, text);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogError($"{path} could not be written: {failure.Message}");
        }
    }

    public static void CheckAndCreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void CopyDirectory(string source, string destination)
    {
        // Subfolders come first because File.Copy creates none. This also carries over empty ones.
        foreach (var folder in Directory.GetDirectories(source, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Counterpart(folder));
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
            File.Copy(file, Counterpart(file), overwrite: true);

        // With source "a" and destination "z", "a/b/c.txt" becomes "z/b/c.txt".
        string Counterpart(string path) => Path.Join(destination, Path.GetRelativePath(source, path));
    }

    /// <summary>
    /// The file keeps its name. Without overwrite, an existing file of that name makes this throw.
    /// </summary>
    public static void CopyFile(string path, string folder, bool overwrite) => File.Copy(path, PlaceIn(folder, path), overwrite);

    public static void CutFile(string path, string folder, bool overwrite) => File.Move(path, PlaceIn(folder, path), overwrite);

    public static void FileDeleteSafe(string path)
    {
        // File.Delete ignores a missing file but throws if its folder is missing; the check covers
        // both.
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DirectoryDeleteSafe(string path, bool recursive)
    {
        // Without recursive, a folder that still holds anything makes this throw.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive);
    }

    /// <summary>Whether a folder holds no file of its own; folders in it do not count.</summary>
    public static bool IsEmptyFoder(string path) => !Directory.EnumerateFiles(path).Any();

    public static bool CanCreateFolderAndCanWrite(string folder)
    {
        try
        {
            // Writing is tested by doing it. The probe file vanishes when disposed, but a folder
            // created for it stays. An empty path raises ArgumentException, hence the wider filter
            // below.
            File.Create(PlaceIn(folder, "tmpfile_corvane"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is ArgumentException || AtomicFile.IsFileFailure(failure))
        {
            return false;
        }
    }

    public static void OpenFileWithDefaultApp(string path) => Application.Machine.Shell.Open(new Uri(Path.GetFullPath(path)));

    /// <summary>
    /// Empty input gives null rather than an empty string, and StringToBytes mirrors this.
    /// </summary>
    public static string? BytesToString(byte[]? bytes) => IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : null;

    public static byte[]? StringToBytes(string? text) => IsValid(text) ? Encoding.UTF8.GetBytes(text) : null;

    /// <summary>
    /// Reads from the stream's current position to its end, and leaves the reader open.
    /// </summary>
    public static byte[] ReadAllBytes(BinaryReader reader)
    {
        using var rest = new MemoryStream();
        reader.BaseStream.CopyTo(rest, ReadBlockBytes);
        return rest.ToArray();
    }

    public static Stream GenerateStreamFromString(string text) => new MemoryStream(Encoding.UTF8.GetBytes(text));

    /// <summary>Reads big-endian floats; bytes left over at the end are ignored.</summary>
    public static float[] BytesToFloats(byte[] bytes)
    {
        // Integer division drops an incomplete last value: 10 bytes make 2 floats.
        var floats = new float[bytes.Length / sizeof(float)];
        for (var i = 0; i < floats.Length; i++)
            floats[i] = BinaryPrimitives.ReadSingleBigEndian(bytes.AsSpan(i * sizeof(float)));

        return floats;
    }

    /// <summary>
    /// Only the file's name is kept from its path, so "a/b.txt" placed in "z" ends up directly in
    /// "z".
    /// </summary>
    static string PlaceIn(string folder, string file) =>
        Path.Join(Directory.CreateDirectory(folder).FullName, Path.GetFileName(file));
}
