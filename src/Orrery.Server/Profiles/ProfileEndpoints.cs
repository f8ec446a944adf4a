using Orrery.Server.Accounts;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Profiles;

/// <summary>A player's own profile: read at login, and uploaded every few seconds so that attackers see it fresh.</summary>
sealed class ProfileEndpoints(Database database, Access access)
{
    public async Task<Reply> Get(Request request)
    {
        // The id is checked before the token, which a lost account no longer has: that is how the game knows to make a new one.
        var id = request.Number("userid");
        var profile = await database.Read(sql => ProfileStore.Get(sql, id));
        var caller = await access.Require(request);
        caller.MustBe(id);
        return await database.Write(async sql =>
            Reply.Success(await ProfileStore.Deliver(sql, profile, await Account.Lock(sql, id), caller.Token)));
    }

    public async Task<Reply> Save(Request request, Caller caller)
    {
        var profile = request.Record<Profile>("data");
        caller.MustBe(profile.UserId);
        profile.Validate();
        var upload = new ProfileUpload(profile);
        await database.Write(upload.Put);
        return Reply.Done;
    }
}
