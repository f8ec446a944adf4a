using System.Data.Common;
using Dapper;

namespace Orrery.Server.Storage;

/// <summary>
/// A connection, lent to one read or write at a time. Values go in as parameters, never as text. Commands are kept, because
/// SQLite takes longer to compile most of them than to run them.
/// </summary>
sealed class Sql(DbConnection connection) : IDisposable
{
    readonly Dictionary<string, DbCommand> commands = [];

    /// <summary>The first row, or the default if there is none.</summary>
    public async Task<T?> First<T>(string query, object? values = null) => (await All<T>(query, values)).FirstOrDefault();

    public async Task<List<T>> All<T>(string query, object? values = null)
    {
        await using var reader = await Command(query, values).ExecuteReaderAsync();
        return [.. reader.Parse<T>()];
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
        foreach (var property in values?.GetType().GetProperties() ?? [])
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = property.Name;
            parameter.Value = property.GetValue(values) ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}
