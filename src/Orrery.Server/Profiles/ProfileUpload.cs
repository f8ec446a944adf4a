using Orrery.Server.Attacks;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Profiles;

/// <summary>
/// A profile made ready to store. It is encoded before it queues for the database, whose only writer then has nothing to do
/// but write.
/// </summary>
sealed class ProfileUpload(Profile profile)
{
    readonly int userId = profile.UserId;
    readonly bool dismissesNames = profile.AttackerNames is []; // The game empties this list once the player has read it.
    readonly object summary = new
    {
        profile.UserId,
        name = Bounds.Name(profile.Name),
        profile.Level,
        profile.Avatar,
        profile.RankPoints,
        planets = profile.Planets.Count,
    };
    readonly object document = new { profile.UserId, json = Json.Write(profile.ForStorage()) };

    public async Task Put(Sql sql)
    {
        // Most uploads change none of these, and skipping the row spares its indexes too.
        await sql.Run(
            """
            UPDATE accounts SET name = @name, level = @Level, avatar = @Avatar, rank_points = @RankPoints, planets = @planets
            WHERE id = @UserId AND (name, level, avatar, rank_points, planets) <> (@name, @Level, @Avatar, @RankPoints, @planets)
            """,
            summary);
        await sql.Run(
            """
            INSERT INTO profiles (account_id, profile) VALUES (@UserId, @json)
            ON CONFLICT (account_id) DO UPDATE SET profile = excluded.profile
            """,
            document);
        if (dismissesNames)
            await AttackStore.DismissNames(sql, userId);
    }
}
