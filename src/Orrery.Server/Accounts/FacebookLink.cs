using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Accounts;

/// <summary>Ties an account to a Facebook id. The id is the SHA-256 of an access token, which thus proves it.</summary>
static class FacebookLink
{
    public static void RequireProof(Request request, string? facebookId)
    {
        if (request.SocialToken is not { } token || Tokens.Hash(token) != facebookId)
            throw Refusal.Forbidden("the X-Social-Token of this Facebook id is needed");
    }

    public static Task<int?> FindHolder(Sql sql, string facebookId) =>
        sql.First<int?>("SELECT id FROM accounts WHERE facebook_id = @facebookId", new { facebookId });

    /// <summary>Binds the id that a full save carries, or frees the account's id if the save carries none.</summary>
    public static async Task Follow(Sql sql, Request request, Account account, string? facebookId)
    {
        if (facebookId == account.FacebookId)
            return;

        if (facebookId is not null)
        {
            // Given up from another device, the account may still be in play here with its old id. That must not cost the save.
            if (account.Status == Account.Deleted && request.SocialToken is null)
                return;

            RequireProof(request, facebookId);
            Refusal.Unless(await FindHolder(sql, facebookId) is null, "another account holds this Facebook id");
        }
        await sql.Run("UPDATE accounts SET facebook_id = @facebookId WHERE id = @Id", new { facebookId, account.Id });
    }
}
