using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Accounts;

/// <summary>Ties an account to a Facebook id. The id is the SHA-256 of an access token, which thus proves it.</summary>
static class FacebookLink
{
    public static void RequireProof(Request request, string? facebookId)
    {
        if (!IsProven(request, facebookId))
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
            var isFree = IsProven(request, facebookId) && await FindHolder(sql, facebookId) is null;

            // Given up from another device, the account may still be in play here with its old id. That must not cost the save.
            if (!isFree && account.Status == Account.Deleted)
                return;

            RequireProof(request, facebookId);
            Refusal.Unless(isFree, "another account holds this Facebook id");
        }
        await sql.Run("UPDATE accounts SET facebook_id = @facebookId WHERE id = @Id", new { facebookId, account.Id });
    }

    static bool IsProven(Request request, string? facebookId) =>
        request.SocialToken is { } token && Tokens.Hash(token) == facebookId;
}
