using System.Collections.Concurrent;

namespace Orrery.Engine.Storage;

/// <summary>
/// Files of the run's own that need not be on disk before the frame goes on. They are written off the game's thread, one at a
/// time and in the order asked, so that an older content never lands after a newer; a newer write or removal of a file takes
/// the place of one that has not begun. All that was asked is done before the run ends. Each outcome is heard on the game's
/// thread, at the start of a frame or in <see cref="Finish"/>. On a disk that says so the work is done at once, as it is asked.
/// </summary>
public static class WriteBehind
{
    static FileWork Work => Runtime.Current.Files;

    /// <summary>Writes pieces one after the other into a file, as <see cref="AtomicFile"/> does; they must not change meanwhile.</summary>
    /// <param name="outcome">Hears the failure, or none when the file was written.</param>
    public static void Write(string path, ReadOnlyMemory<byte>[] pieces, bool ownerOnly, Action<Exception?> outcome)
    {
        var disk = Application.Machine.Disk;
        Work.Add(path, () => AtomicFile.Write(path, stream => WriteAll(stream, pieces), ownerOnly, disk), outcome, disk);
    }

    /// <summary>Removes a file, if it is there.</summary>
    public static void Delete(string path, Action<Exception?> outcome) =>
        Work.Add(path, () => File.Delete(path), outcome, Application.Machine.Disk);

    /// <summary>Waits until everything asked so far is done, and hears its outcomes.</summary>
    public static void Finish() => Work.Finish();

    static void WriteAll(Stream stream, ReadOnlyMemory<byte>[] pieces)
    {
        foreach (var piece in pieces)
            stream.Write(piece.Span);
    }
}

sealed class FileWork
{
    readonly object gate = new();
    readonly List<Job> waiting = [];
    readonly ConcurrentQueue<(Action<Exception?> Outcome, Exception? Failure)> done = new();
    bool isWorking;

    public void Add(string path, Action work, Action<Exception?> outcome, Disk disk)
    {
        if (!disk.WritesInBackground)
        {
            outcome(Run(work));
            return;
        }

        lock (gate)
        {
            waiting.RemoveAll(job => job.Path == path);
            waiting.Add(new(path, work, outcome));
            if (isWorking)
                return;
            isWorking = true;
        }

        Task.Run(Drain);
    }

    /// <summary>Hears what has been done. On the game's thread.</summary>
    public void Deliver()
    {
        while (done.TryDequeue(out var finished))
            Guard.Run(finished.Failure, finished.Outcome);
    }

    public void Finish()
    {
        lock (gate)
        {
            while (isWorking)
                Monitor.Wait(gate);
        }

        Deliver();
    }

    void Drain()
    {
        while (true)
        {
            Job job;
            lock (gate)
            {
                if (waiting.Count == 0)
                {
                    isWorking = false;
                    Monitor.PulseAll(gate);
                    return;
                }

                job = waiting[0];
                waiting.RemoveAt(0);
            }

            done.Enqueue((job.Outcome, Run(job.Work)));
        }
    }

    static Exception? Run(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
    }

    readonly record struct Job(string Path, Action Work, Action<Exception?> Outcome);
}
