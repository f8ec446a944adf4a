using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Accounts;

/// <summary>What the server itself knows of a player, whatever they upload.</summary>
sealed class Account
{
    public const string Deleted = "deleted";

    public int Id { get; init; }

    public string Status { get; init; } = "";

    public string? FacebookId { get; init; }

    public int TimesAttacked { get; init; }

    /// <summary>As other players see it.</summary>
    public string Name { get; init; } = "";

    public int Level { get; init; }

    public int? ChartId { get; init; }

    public static async Task<int> Create(Sql sql)
    {
        var id = await sql.NextId("account");
        var shuffle = (int)(unchecked((uint)id * 2654435769) >> 1); // Steps of the golden ratio spread ids evenly.
        await sql.Run("INSERT INTO accounts (id, shuffle) VALUES (@id, @shuffle)", new { id, shuffle });
        return id;
    }

    public static async Task<Account> Get(Sql sql, int id) =>
        await sql.First<Account>(
            """
            SELECT id, status, facebook_id AS FacebookId, times_attacked AS TimesAttacked, name, level, chart_id AS ChartId
            FROM accounts WHERE id = @id
            """,
            new { id })
        ?? throw Refusal.UnknownUser();

    /// <summary>Gets the account, and makes every other write that locks it wait for this one to end.</summary>
    public static async Task<Account> Lock(Sql sql, int id)
    {
        await sql.Run("UPDATE accounts SET times_attacked = times_attacked WHERE id = @id", new { id });
        return await Get(sql, id);
    }
}
