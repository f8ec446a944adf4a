using System.Text;

namespace Orrery.Game.Data;

/// <summary>The player's own files. They are written atomically, and only their owner may read them.</summary>
public static class FileHelper
{
    public static string GetWritablePath(string relativeFilePath) => Path.Join(Application.DataFolder, relativeFilePath);

    /// <summary>A file's text, or none if it is missing. With an empty password the file is plain UTF-8.</summary>
    public static string? LoadFileWithPassword(string? filePath, string? password, bool isAbsolutePath)
    {
        if (LoadFile(filePath, isAbsolutePath) is not { Length: > 0 } bytes)
            return null;
        if (string.IsNullOrEmpty(password))
            return Encoding.UTF8.GetString(bytes);
        return EncryptionHelper.Decrypt(bytes, password, Settings.CipherSalt) is { Length: > 0 } text ? text : null;
    }

    /// <returns>The full path that was written.</returns>
    public static string? SaveFileWithPassword(string content, string? filePath, string? password, bool isAbsolutePath)
    {
        var bytes = string.IsNullOrEmpty(password)
            ? Encoding.UTF8.GetBytes(content)
            : EncryptionHelper.Encrypt(content, password, Settings.CipherSalt);
        return SaveFile(bytes, filePath, isAbsolutePath);
    }

    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath) =>
        FullPath(filePath, isAbsolutePath) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <returns>The full path that was written.</returns>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath)
    {
        var path = FullPath(filePath, isAbsolutePath);
        if (path is not null)
            AtomicFile.Write(path, bytes, ownerOnly: true);
        return path;
    }

    public static void DeleteFile(string? filePath, bool isAbsolutePath)
    {
        if (FullPath(filePath, isAbsolutePath) is var path && File.Exists(path))
            File.Delete(path);
    }

    /// <summary>The lines of a text that are not empty; none for an empty text.</summary>
    public static List<string>? ReadCSVFromText(string? text, bool removeFirstLine) =>
        Utilities.ReadCSV_FromText(text, removeFirstLine);

    static string? FullPath(string? filePath, bool isAbsolutePath) =>
        string.IsNullOrEmpty(filePath) ? null : isAbsolutePath ? filePath : GetWritablePath(filePath);
}
