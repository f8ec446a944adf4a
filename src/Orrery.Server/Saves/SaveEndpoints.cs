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

    public async Task<Reply> Save(Request request, Caller caller)
    {
        var save = FullSave.FromUpload(request.Text("data"));
        caller.MustBe(save.Profile.UserId);
        var json = Json.Write(save with { Profile = save.Profile.ForStorage() });
        var upload = new ProfileUpload(save.Profile);
        await database.Write(async sql =>
        {
            await FacebookLink.Follow(sql, request, await Account.Lock(sql, caller.Id), save.Profile.FacebookId);
            await upload.Put(sql);
            await sql.Run(
                """
                INSERT INTO saves (account_id, save) VALUES (@Id, @json)
                ON CONFLICT (account_id) DO UPDATE SET save = excluded.save
                """,
                new { caller.Id, json });
        });
        return Reply.Done;
    }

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

            FacebookLink.RequireProof(request, facebookId);
            var id = holder ?? throw new Refusal(UnknownFacebookId);
            return await Show(sql, new Caller(id, await Tokens.Issue(sql, id)));
        });
    }

    static async Task<Reply> Deliver(Sql sql, Caller owner)
    {
        var (account, save) = await Load(sql, owner.Id);
        var profile = await ProfileStore.Deliver(sql, save.Profile, account, owner.Token);
        return Reply.Success((save with { Profile = profile }).ToReply(account.Status));
    }

    /// <summary>For a device that may yet decide against this save, so the attacks on it stay undelivered.</summary>
    static async Task<Reply> Show(Sql sql, Caller owner)
    {
        var (account, save) = await Load(sql, owner.Id);
        return Reply.Success((save with { Profile = save.Profile.ForOwner(account, owner.Token) }).ToReply(account.Status));
    }

    static async Task<(Account, FullSave)> Load(Sql sql, int id)
    {
        var account = await Account.Lock(sql, id);
        var json = await sql.First<string>("SELECT save FROM saves WHERE account_id = @id", new { id });
        return (account, Json.Read<FullSave>(json ?? throw new Refusal(NoSaveYet)));
    }
}
