using System.Collections.Concurrent;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Orrery.Server.Storage;

/// <summary>
/// SQLite's only writer. Waiting for the disk is the dear part of a write, so all the writes that queued up during one commit
/// share the next. Each has its own savepoint and fails alone, and none is acknowledged before the commit.
/// </summary>
sealed class GroupCommitter : IDisposable
{
    const int MaxGroupSize = 256;

    readonly SqliteConnection connection;
    readonly BlockingCollection<Job> queue = [];
    readonly Thread thread;

    public GroupCommitter(SqliteConnection connection)
    {
        this.connection = connection;
        thread = new Thread(CommitUntilDisposed) { Name = "Database writer", IsBackground = true };
        thread.Start();
    }

    public async Task<T> Write<T>(Func<Sql, Task<T>> work)
    {
        Task<T>? outcome = null;
        var job = new Job(sql => outcome = work(sql));
        queue.Add(job);
        await job.Committed.Task;
        return await outcome!;
    }

    public void Dispose()
    {
        queue.CompleteAdding();
        thread.Join();
        connection.Dispose();
    }

    void CommitUntilDisposed()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<Job> group = [first];
            while (group.Count < MaxGroupSize && queue.TryTake(out var next))
                group.Add(next);

            try
            {
                Commit(group);
                group.ForEach(job => job.Committed.TrySetResult());
            }
            catch (Exception failure)
            {
                group.ForEach(job => job.Committed.TrySetException(failure));
            }
        }
    }

    void Commit(List<Job> group)
    {
        var sql = new Sql(connection);
        using var transaction = connection.BeginTransaction();
        foreach (var job in group)
        {
            connection.Execute("SAVEPOINT job");
            try
            {
                // SQLite has no asynchronous I/O, so the task has ended by the time it is returned.
                job.Work(sql).GetAwaiter().GetResult();
            }
            catch (Exception failure) when (failure is not SqliteException) // SQLite's own may have ended the transaction.
            {
                connection.Execute("ROLLBACK TO job");
                job.Committed.SetException(failure);
            }
            connection.Execute("RELEASE job");
        }
        transaction.Commit();
    }

    sealed record Job(Func<Sql, Task> Work)
    {
        public TaskCompletionSource Committed { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
