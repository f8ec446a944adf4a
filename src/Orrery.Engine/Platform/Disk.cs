namespace Orrery.Engine.Platform;

/// <summary>Where a run makes its files. A test puts in one that fills up, as a real disk does.</summary>
public class Disk
{
    public static Disk Real { get; } = new();

    /// <summary>Whether the files of <see cref="WriteBehind"/> are written off the game's thread, or at once.</summary>
    public bool WritesInBackground { get; set; } = true;

    /// <summary>Makes a file and opens it to be written.</summary>
    public virtual FileStream Create(string path, FileStreamOptions options) => new FileStream(path, options);
}
