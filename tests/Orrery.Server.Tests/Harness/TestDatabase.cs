using System.Data.Common;
using System.Reflection;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;
using Xunit.Sdk;

namespace Orrery.Server.Tests.Harness;

public enum Backend { Sqlite, Postgres }

/// <summary>Runs a test on SQLite and, where <c>.ci/postgres</c> provides a cluster, on PostgreSQL too.</summary>
sealed class EveryBackendAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) =>
        TestDatabase.Cluster is null ? [[Backend.Sqlite]] : [[Backend.Sqlite], [Backend.Postgres]];
}

/// <summary>An empty data folder and database for one test.</summary>
sealed class TestDatabase : IDisposable
{
    public static readonly string? Cluster = Environment.GetEnvironmentVariable("ORRERY_TEST_POSTGRES");

    readonly string name = $"orrery_{Guid.NewGuid():N}";

    public TestDatabase(Backend backend)
    {
        if (backend == Backend.Sqlite)
            return;
        RunOnCluster($"CREATE DATABASE {name}");
        // Many tests run at once, each with two servers, and all of them share the cluster's few hundred connections.
        Postgres = new NpgsqlConnectionStringBuilder(Cluster) { Database = name, MaxPoolSize = 20 }.ToString();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("orrery-server-").FullName;

    public string? Postgres { get; }

    public string[] Options => Postgres is null ? ["--data", Folder] : ["--data", Folder, "--postgres", Postgres];

    public DbConnection Connect() => Postgres is null
        ? new SqliteConnection($"Data Source={Path.Combine(Folder, "orrery.db")};Pooling=false")
        : new NpgsqlConnection($"{Postgres};Pooling=false");

    public void Run(string statement)
    {
        using var connection = Connect();
        connection.Execute(statement);
    }

    /// <summary>Every value of every table, as one text.</summary>
    public string Dump()
    {
        using var connection = Connect();
        var tables = connection.Query<string>(Postgres is null
            ? "SELECT name FROM sqlite_schema WHERE type = 'table'"
            : "SELECT tablename FROM pg_tables WHERE schemaname = 'public'");
        var rows = tables.SelectMany(table => connection.Query($"SELECT * FROM {table}"));
        return string.Join('\n', rows.Select(Show).Order());

        // Bytes are shown as the text that they hold.
        static string Show(dynamic row) => string.Join(", ", ((IDictionary<string, object?>)row).Select(column =>
            $"{column.Key} = {(column.Value is byte[] bytes ? Encoding.UTF8.GetString(bytes) : column.Value)}"));
    }

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        if (Postgres is not null)
            RunOnCluster($"DROP DATABASE {name} WITH (FORCE)");
    }

    static void RunOnCluster(string statement)
    {
        using var connection = new NpgsqlConnection(Cluster);
        connection.Execute(statement);
    }
}
