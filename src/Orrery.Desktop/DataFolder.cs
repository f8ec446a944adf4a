namespace Orrery.Desktop;

/// <summary>Where the game keeps everything. Only one copy of the game holds a folder at a time.</summary>
sealed class DataFolder : IDisposable
{
    // How Linux, macOS and Windows say that someone else has a file locked.
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    readonly string root;
    readonly FileStream claim;

    public DataFolder(string root)
    {
        this.root = root;
        claim = Write(() =>
        {
            Directory.CreateDirectory(root);
            return new FileStream(Path.Combine(root, "orrery.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        });
    }

    public string EmbeddedServerFolder => Path.Combine(root, "server");

    /// <summary>Begins a new log, and keeps the last one beside it.</summary>
    public LogFile OpenLog() => Write(() =>
    {
        var path = Path.Combine(root, "orrery.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(root, "orrery.previous.log"), overwrite: true);
        return new LogFile(path);
    });

    /// <summary>The player's files for one server, so that no server ever sees or overwrites another's account.</summary>
    /// <param name="server">None for the embedded server, whose port changes from start to start.</param>
    public string PlayerFolder(Uri? server)
    {
        var path = Path.Combine(root, "players", server is null ? "local" : NameOf(server));
        return Write(() => Directory.CreateDirectory(path)).FullName;
    }

    public void Dispose() => claim.Dispose();

    // The host is there for the reader; the hash is what tells servers apart.
    static string NameOf(Uri server)
    {
        var host = string.Concat(server.IdnHost.Take(60).Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        return $"{host}-{Fingerprint.Of(server.AbsoluteUri, bytes: 8)}";
    }

    T Write<T>(Func<T> write)
    {
        try
        {
            return write();
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            throw new LaunchException(LockedCodes.Contains(failure.HResult)
                ? $"Orrery is already running on the data folder {root}."
                : $"The data folder {root} cannot be written: {failure.Message}");
        }
    }
}
