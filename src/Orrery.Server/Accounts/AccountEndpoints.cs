/*
 * Opens accounts and closes them, each in one database write. Registering counts against the
 * address's hourly limit before anything is stored, then makes the account, its profile and a
 * token whose plain text goes out in the reply, since the database keeps only its hash. Closing
 * keeps the row but marks it deleted and frees its Facebook id.
 */
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Accounts;

/// <summary>Making an account, and giving one up.</summary>
sealed class AccountEndpoints(Database database, RegistrationLimit limit)
{
    public Task<Reply> Register(Request request)
    {
        Refusal.Unless(limit.Admits(request.Address), "too many new accounts from this address; try again later");
        return database.Write(async sql =>
        {
            var id = await Account.Create(sql);
            await ProfileStore.Put(sql, new Profile { UserId = id });
            return Reply.Bare(new { result = "success", user_id = id, token = await Tokens.Issue(sql, id) });
        });
    }

    public Task<Reply> SetStatus(Request request, Caller caller)
    {
        var id = request.Number("user_id");
        Refusal.Unless(request.Text("status") == Account.Deleted, $"'status' can only be set to '{Account.Deleted}'");
        return database.Write(async sql =>
        {
            var account = await Account.Lock(sql, id);
            // Closing an account other than the caller's takes proof of its Facebook id. Without
            // such an id the proof fails, as no hash equals null.
            if (id != caller.Id)
                FacebookLink.RequireProof(request, account.FacebookId);
            await sql.Run("UPDATE accounts SET status = 'deleted', facebook_id = NULL WHERE id = @id", new { id });
            return Reply.Done;
        });
    }
}
