using Orrery.Server.Accounts;
using Orrery.Server.Attacks;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Profiles;

/// <summary>The latest profile of each account.</summary>
static class ProfileStore
{
    public static async Task<Profile> Get(Sql sql, int id) =>
        await sql.First<string>("SELECT profile FROM profiles WHERE account_id = @id", new { id }) is { } json
            ? Json.Read<Profile>(json)
            : throw Refusal.UnknownUser();

    public static async Task Put(Sql sql, Profile profile)
    {
        // Most uploads change none of these, and skipping the row spares its indexes too.
        await sql.Run(
            """
            UPDATE accounts SET name = @name, level = @Level, avatar = @Avatar, rank_points = @RankPoints, planets = @planets
            WHERE id = @UserId AND (name, level, avatar, rank_points, planets) <> (@name, @Level, @Avatar, @RankPoints, @planets)
            """,
            new
            {
                profile.UserId,
                name = Bounds.Name(profile.Name),
                profile.Level,
                profile.Avatar,
                profile.RankPoints,
                planets = profile.Planets.Count,
            });
        await sql.Run(
            """
            INSERT INTO profiles (account_id, profile) VALUES (@UserId, @json)
            ON CONFLICT (account_id) DO UPDATE SET profile = excluded.profile
            """,
            new { profile.UserId, json = Json.Write(profile.ForStorage()) });

        // The game empties this list once the player has read it.
        if (profile.AttackerNames is [])
            await AttackStore.DismissNames(sql, profile.UserId);
    }

    /// <summary>A stored profile for its owner, with the attacks suffered, which then count as delivered.</summary>
    public static async Task<Profile> Deliver(Sql sql, Profile stored, Account account, string token) =>
        stored.ForOwner(account, token) with
        {
            AttackerNames = await AttackStore.DeliverNames(sql, account.Id),
            AttackLog = Json.Write(await AttackStore.DeliverLog(sql, account.Id)),
        };
}
