/*
 * Turns ids into the profiles that others may see. Find builds a computer-made player from the id
 * alone, without a query, and otherwise reads the stored JSON and passes it through ForOthers. Get
 * and FindAll rely on Find, but Get throws when nobody is found, while FindAll leaves that id out.
 */
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Opponents;

/// <summary>Players as others see them, real and computer-made alike. An account that was given up is not among them.</summary>
static class Players
{
    public static async Task<Profile?> Find(Sql sql, int id, TimeProvider clock)
    {
        if (ComputerPlayers.Exists(id))
            return ComputerPlayers.ProfileOf(id, clock.GetUtcNow().UtcDateTime);

        var json = await sql.First<string>(
            "SELECT profile FROM accounts JOIN profiles ON account_id = id WHERE id = @id AND status <> 'deleted'", new { id },
            row => row.GetString(0));
        return json is null ? null : Json.Read<Profile>(json).ForOthers();
    }

    public static async Task<Profile> Get(Sql sql, int id, TimeProvider clock) =>
        await Find(sql, id, clock) ?? throw Refusal.UnknownUser();

    public static async Task<List<Profile>> FindAll(Sql sql, IEnumerable<int> ids, TimeProvider clock)
    {
        List<Profile> found = [];
        // Loading one by one keeps the order of the ids, which Matchmaking chose.
        foreach (var id in ids)
        {
            if (await Find(sql, id, clock) is { } profile)
                found.Add(profile);
        }
        return found;
    }
}
