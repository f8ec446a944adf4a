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

    public static Task Put(Sql sql, Profile profile) => new ProfileUpload(profile).Put(sql);

    /// <summary>A stored profile for its owner, with the attacks suffered, which then count as delivered.</summary>
    public static async Task<Profile> Deliver(Sql sql, Profile stored, Account account, string token) =>
        stored.ForOwner(account, token) with
        {
            AttackerNames = await AttackStore.DeliverNames(sql, account.Id),
            AttackLog = Json.Write(await AttackStore.DeliverLog(sql, account.Id)),
        };
}
