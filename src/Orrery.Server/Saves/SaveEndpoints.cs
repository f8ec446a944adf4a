/*
 * Takes uploaded saves in and hands them out again, in one database write per request, so a
 * refusal midway leaves nothing changed. Both ways of fetching go through Load, which locks the
 * account before it reads the row. The owner then gets Deliver, while a device that only proves a
 * Facebook id gets Show and a new token.
 */
using Orrery.Server.Accounts;
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Saves;

/// <summary>Full saves: stored whole, and found by account or by Facebook id.</summary>
sealed class SaveEndpoints(Database database, Access access)
{
    /// <summary>The game compares this text: it is the only refusal after which it may go on with a blank profile.</summary>
    const string NoSaveYet = "no save yet";

    /// <summary>Likewise, the only one after which it links its own account.</summary>
    const string UnknownFacebookId = "no account holds this Facebook id";

    /// <summary>Stores a save as the account's next revision, and answers with its number.</summary>
    public async Task<Reply> Save(Request request, Caller caller)
    {
        // Parsing and converting stay outside the write, whose work PostgreSQL may run again after
        // a race and SQLite runs on its one writer thread.
        var (save, origin) = FullSave.FromUpload(request.Take("data").Span);
        caller.MustBe(save.Profile.UserId);
        var json = save.ToStorage();
        var local = save.Local.Utf8;
        var upload = new ProfileUpload(save.Profile);
        var revision = await database.Write(async sql =>
        {
            // The account is locked before the link, the profile and the save change, and all
            // three are kept or dropped together.
            await FacebookLink.Follow(sql, request, await Account.Lock(sql, caller.Id), save.Profile.FacebookId);
            await upload.Put(sql);
            // A first save gets revision 1. Later ones replace the row and count on from it, so a
            // stored 4 becomes 5, and RETURNING gives that number without a second query.
            return await sql.First<int>(
                """
                INSERT INTO saves (account_id, save, local, revision, origin) VALUES (@Id, @json, @local, 1, @origin)
                ON CONFLICT (account_id) DO UPDATE
                SET save = excluded.save, local = excluded.local, revision = saves.revision + 1, origin = excluded.origin
                RETURNING revision
                """,
                new { caller.Id, json, local, origin });
        });
        return Reply.Success(new { revision });
    }

    /// <summary>
    /// Fetching is a write too, because the account's lock must last until its save is read and
    /// delivered.
    /// </summary>
    public Task<Reply> Get(Request request, Caller caller) => database.Write(sql => Deliver(sql, caller));

    public async Task<Reply> GetByFacebookId(Request request)
    {
        var facebookId = request.Text("facebookid");
        var caller = await access.Identify(request);
        return await database.Write(async sql =>
        {
            var holder = await FacebookLink.FindHolder(sql, facebookId);
            if (caller is not null && caller.Id == holder)
                return await Deliver(sql, caller);

            // Reached by anyone but the holder: caller 7 when 9 holds the id, a caller not
            // identified, or an id that nobody holds. The proof comes before the null check, so
            // without it the answer does not tell whether the id is held.
            FacebookLink.RequireProof(request, facebookId);
            var id = holder ?? throw new Refusal(UnknownFacebookId);
            return await Show(sql, new Caller(id, await Tokens.Issue(sql, id)));
        });
    }

    static async Task<Reply> Deliver(Sql sql, Caller owner)
    {
        var (account, stored) = await Load(sql, owner.Id);
        var profile = await ProfileStore.Deliver(sql, stored.Save.Profile, account, owner.Token);
        return Reply.Long((stored.Save with { Profile = profile }).ToReply(account.Status, stored.Revision, stored.Origin));
    }

    /// <summary>For a device that may yet decide against this save, so the attacks on it stay undelivered.</summary>
    static async Task<Reply> Show(Sql sql, Caller owner)
    {
        var (account, stored) = await Load(sql, owner.Id);
        var save = stored.Save with { Profile = stored.Save.Profile.ForOwner(account, owner.Token) };
        return Reply.Long(save.ToReply(account.Status, stored.Revision, stored.Origin));
    }

    static async Task<(Account, Stored)> Load(Sql sql, int id)
    {
        var account = await Account.Lock(sql, id);
        var row = await sql.First(
            "SELECT save, local, revision, origin FROM saves WHERE account_id = @id",
            new { id },
            reader => (
                Json: reader.GetString(0),
                Local: reader.IsDBNull(1) ? null : reader.GetFieldValue<byte[]>(1),
                Revision: reader.GetInt32(2),
                Origin: reader.GetString(3)));
        // With no row, First gives the default tuple, whose Json is null. A row that exists cannot
        // give null here, as GetString throws on NULL.
        return row.Json is null
            ? throw new Refusal(NoSaveYet)
            : (account, new Stored(FullSave.FromStorage(row.Json, row.Local), row.Revision, row.Origin));
    }

    readonly record struct Stored(FullSave Save, int Revision, string Origin);
}
