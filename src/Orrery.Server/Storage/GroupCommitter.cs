using System.Collections.Concurrent;
using System.Data.Common;

namespace Orrery.Server.Storage;

/// <summary>
/// SQLite's only writer. Waiting for the disk is the dear part of a write, so all the writes that queued up during one commit
/// share the next. Each has its own savepoint and is refused alone, and none is acknowledged before the commit.
/// </summary>
sealed class GroupCommitter : IDisposable
{
    const int MaxGroupSize = 256;

    readonly Sql sql;
    readonly BlockingCollection<Job> queue = [];
    readonly Thread thread;

    public GroupCommitter(Sql sql)
    {
        this.sql = sql;
        thread = new Thread(CommitUntilDisposed) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        Task<T>? outcome = null;
        var job = new Job(() => outcome = work(sql));
        queue.Add(job);
        await job.Committed.Task;
        return await outcome!;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        sql.Dispose();
    }

    void CommitUntilDisposed()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> group = [first];
            while (group.Count < MaxGroupSize && queue.TryTake(out var next))
                group.Add(next);

            // SQLite has no asynchronous I/O, so the task has ended by the time it is returned.
            CommitOrFail(group).Wait();
        }
    }

    async Task CommitOrFail(List<Job> group)
    {
        try
        {
            await sql.Run("BEGIN IMMEDIATE");
            foreach (var job in group)
                await RunAlone(job);
            await sql.Run("COMMIT");
            group.ForEach(job => job.Committed.TrySetResult());
        }
        catch (DbException failure)
        {
            group.ForEach(job => job.Committed.TrySetException(failure));
            await RollBack();
        }
    }

    async Task RunAlone(Job job)
    {
        await sql.Run("SAVEPOINT job");
        try
        {
            await job.Work();
        }
        catch (Exception failure) when (failure is not DbException) // SQLite's own errors may end the whole transaction.
        {
            await sql.Run("ROLLBACK TO job");
            job.Committed.SetException(failure);
        }
        await sql.Run("RELEASE job");
    }

    async Task RollBack()
    {
        try
        {
            await sql.Run("ROLLBACK");
        }
        catch (DbException)
        {
            // The failure had already ended the transaction, or kept it from beginning.
        }
    }

    sealed record Job(Func<Task> Work)
    {
        public TaskCompletionSource Committed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
