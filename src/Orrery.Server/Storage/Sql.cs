using System.Collections.Concurrent;
using System.Data.Common;
using System.Reflection;
using Dapper;

namespace Orrery.Server.Storage;

/// <summary>
/// A connection, lent to one read or write at a time. Values go in as parameters, never as text. Commands are kept, because
/// SQLite takes longer to compile most of them than to run them.
/// </summary>
sealed class Sql(DbConnection connection) : IDisposable
{
    /// <summary>
    /// Every call site passes values of one anonymous type, so its members are looked up once. Their names carry the prefix
    /// that the SQL gives them, so that SQLite finds each at the first try instead of trying every prefix.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (PropertyInfo Property, string Name)[]> MembersByType = [];

    readonly Dictionary<string, DbCommand> commands = [];

    /// <summary>The first row, or the default if there is none.</summary>
    public async Task<T?> First<T>(string query, object? values = null) => (await All<T>(query, values)).FirstOrDefault();

    public async Task<List<T>> All<T>(string query, object? values = null)
    {
        await using var reader = await Command(query, values).ExecuteReaderAsync();
        return [.. reader.Parse<T>()];
    }

    /// <summary>The first row read by <paramref name="read"/>, or the default if there is none.</summary>
    public async Task<T?> First<T>(string query, object? values, Func<DbDataReader, T> read) =>
        (await All(query, values, read)).FirstOrDefault();

    /// <summary>For rows that a hot path reads, each column by its place and type, without mapping or boxing.</summary>
    public async Task<List<T>> All<T>(string query, object? values, Func<DbDataReader, T> read)
    {
        await using var reader = await Command(query, values).ExecuteReaderAsync();
        List<T> rows = [];
        while (await reader.ReadAsync())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>Gives the number of rows changed.</summary>
    public Task<int> Run(string statement, object? values = null) => Command(statement, values).ExecuteNonQueryAsync();

    public Task<int> NextId(string kind) =>
        First<int>("UPDATE last_ids SET id = id + 1 WHERE kind = @kind RETURNING id", new { kind });

    public void Dispose()
    {
        foreach (var command in commands.Values)
            command.Dispose();
        connection.Dispose();
    }

    DbCommand Command(string text, object? values)
    {
        if (!commands.TryGetValue(text, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = text;
            commands[text] = command;
        }

        command.Parameters.Clear();
        var members = values is null ? [] : MembersByType.GetOrAdd(values.GetType(), Members);
        foreach (var (property, name) in members)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = property.GetValue(values) ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    static (PropertyInfo, string)[] Members(Type type) => [.. type.GetProperties().Select(property => (property, $"@{property.Name}"))];
}
