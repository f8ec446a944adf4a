/*
 * Keeps each attack as a row numbered per victim, with two independent states: one for the log,
 * one for the list of names. Delivering marks the oldest unfinished rows and returns them;
 * dismissing turns the marked ones to 'done'. A row is deleted once both states are done, so
 * neither reader can lose an attack to the other.
 */
using System.Text.Json.Serialization;
using Orrery.Server.Accounts;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Attacks;

/// <summary>One line of a victim's attack log.</summary>
sealed record Attack(
    [property: JsonPropertyName("id")] int AttackerId,
    [property: JsonPropertyName("name")] string AttackerName,
    [property: JsonPropertyName("mat")] int Material);

/// <summary>
/// The attacks that players have suffered. They are kept apart from the profiles, so that no upload can overwrite one, and only
/// what has been delivered can be dismissed.
/// </summary>
static class AttackStore
{
    /// <summary>The rest wait their turn, so that a flood of reports cannot swamp the victim's game.</summary>
    const int MaxDelivered = 100;

    public static async Task Add(Sql sql, int victimId, Account attacker, int material)
    {
        // Raising the counter and reading it back in one statement gives the attack a number of
        // its own for this victim. An unknown victim matches no row, which yields null and so the
        // refusal.
        var number = await sql.First<int?>(
            "UPDATE accounts SET times_attacked = times_attacked + 1 WHERE id = @victimId RETURNING times_attacked",
            new { victimId }) ?? throw Refusal.UnknownUser();
        await sql.Run(
            """
            INSERT INTO attacks (victim_id, number, attacker_id, attacker_name, material)
            VALUES (@victimId, @number, @Id, @Name, @material)
            """,
            new { victimId, number, attacker.Id, attacker.Name, material });
    }

    /// <summary>
    /// Rows delivered but not dismissed come again, so a lost reply costs nothing. With attacks 1
    /// to 130 waiting, each call gives 1 to 100 until DismissLog runs; the next gives 101 to 130.
    /// </summary>
    public static async Task<List<Attack>> DeliverLog(Sql sql, int victimId)
    {
        var rows = await sql.All<(int Number, int AttackerId, string Name, int Material)>(
            """
            UPDATE attacks SET log_state = 'delivered' WHERE victim_id = @victimId AND number IN (
              SELECT number FROM attacks WHERE victim_id = @victimId AND log_state <> 'done' ORDER BY number LIMIT @MaxDelivered)
            RETURNING number, attacker_id, attacker_name, material
            """,
            new { victimId, MaxDelivered });
        // RETURNING promises no order, so the rows are sorted here by number.
        return [.. rows.OrderBy(row => row.Number).Select(row => new Attack(row.AttackerId, row.Name, row.Material))];
    }

    public static async Task<List<string>> DeliverNames(Sql sql, int victimId)
    {
        var rows = await sql.All<(int Number, string Name)>(
            """
            UPDATE attacks SET name_state = 'delivered' WHERE victim_id = @victimId AND number IN (
              SELECT number FROM attacks WHERE victim_id = @victimId AND name_state <> 'done' ORDER BY number LIMIT @MaxDelivered)
            RETURNING number, attacker_name
            """,
            new { victimId, MaxDelivered });
        return [.. rows.OrderBy(row => row.Number).Select(row => row.Name)];
    }

    /// <summary>
    /// An attack that arrives after the last delivery is not yet marked, so it survives this and
    /// appears in the next log.
    /// </summary>
    public static Task DismissLog(Sql sql, int victimId) =>
        Dismiss(sql, victimId, "UPDATE attacks SET log_state = 'done' WHERE victim_id = @victimId AND log_state = 'delivered'");

    public static Task DismissNames(Sql sql, int victimId) =>
        Dismiss(sql, victimId, "UPDATE attacks SET name_state = 'done' WHERE victim_id = @victimId AND name_state = 'delivered'");

    static async Task Dismiss(Sql sql, int victimId, string markAsDone)
    {
        // If no row changed, none can have just become done in both states, and the delete has
        // nothing new to find.
        if (await sql.Run(markAsDone, new { victimId }) == 0)
            return;
        await sql.Run(
            "DELETE FROM attacks WHERE victim_id = @victimId AND log_state = 'done' AND name_state = 'done'", new { victimId });
    }
}
