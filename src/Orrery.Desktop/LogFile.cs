using System.Text;

namespace Orrery.Desktop;

/// <summary>The log of one start. Every line is written at once, so a crash loses none.</summary>
sealed class LogFile(string path) : IDisposable
{
    // A fault that comes back on every frame must not fill the disk.
    const int MostBytes = 16 * 1024 * 1024;

    readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    readonly Lock gate = new();
    bool isClosed;

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (isClosed)
                return;

            try
            {
                file.Write(Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}{Environment.NewLine}"));
                isClosed = file.Position > MostBytes;
            }
            catch (IOException failure)
            {
                isClosed = true;
                Console.Error.WriteLine($"The log cannot be written any more: {failure.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file.Dispose();
        }
    }
}
