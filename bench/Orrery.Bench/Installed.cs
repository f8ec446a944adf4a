using Orrery.Desktop;

namespace Orrery.Bench;

/// <summary>The data folder of the real program, seen from outside.</summary>
static class Installed
{
    /// <summary>Ends a game, and makes its files and its server's the content of a desktop's data folder.</summary>
    public static void MoveToDesktop(this TestGame game, string data)
    {
        using var folder = new DataFolder(data);
        game.Quit();
        game.Server.Stop();
        Utilities.CopyDirectory(game.DataFolder, folder.PlayerFolder(server: null));
        Utilities.CopyDirectory(game.Server.DataFolder, Directory.CreateDirectory(folder.EmbeddedServerFolder).FullName);
    }

    /// <summary>The log so far; empty if none has been begun.</summary>
    public static string ReadLog(string data)
    {
        if (!File.Exists(LogPath(data)))
            return "";

        using var reader = new StreamReader(new FileStream(LogPath(data), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public static void DeleteLog(string data) => File.Delete(LogPath(data));

    static string LogPath(string data) => Path.Combine(data, "orrery.log");
}
