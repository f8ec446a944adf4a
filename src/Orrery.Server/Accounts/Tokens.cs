using System.Security.Cryptography;
using System.Text;
using Orrery.Server.Storage;

namespace Orrery.Server.Accounts;

/// <summary>The secrets that players sign in with, one for each device. Only their hashes are kept.</summary>
static class Tokens
{
    public static async Task<string> Issue(Sql sql, int accountId)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        await sql.Run("INSERT INTO tokens (hash, account_id) VALUES (@hash, @accountId)", new { hash = Hash(token), accountId });
        return token;
    }

    public static Task<int?> FindOwner(Sql sql, string hash) =>
        sql.First<int?>("SELECT account_id FROM tokens WHERE hash = @hash", new { hash });

    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
