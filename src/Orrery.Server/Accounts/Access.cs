using System.Collections.Concurrent;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Accounts;

/// <summary>An account together with the token that opens it.</summary>
sealed class Caller(int id, string token)
{
    public int Id => id;

    public string Token => token;

    public void MustBe(int accountId)
    {
        if (accountId != id)
            throw Refusal.Forbidden("the token belongs to another account");
    }
}

/// <summary>Answers a request whose caller is known.</summary>
delegate Task<Reply> PlayerHandler(Request request, Caller caller);

/// <summary>Finds out who is calling, and guards the handlers that need to know.</summary>
sealed class Access(Database database)
{
    const int MaxKnownOwners = 200_000;

    /// <summary>By the token's hash. A token never changes hands, so no other server can make an entry wrong.</summary>
    readonly ConcurrentDictionary<string, int> knownOwners = [];

    public Handler AnyPlayer(PlayerHandler handle) => async request => await handle(request, await Require(request));

    /// <summary>Lets a request through only if the user id in the given field is the caller's own.</summary>
    public Handler OwnerOf(string field, PlayerHandler handle) => AnyPlayer((request, caller) =>
    {
        caller.MustBe(request.Number(field));
        return handle(request, caller);
    });

    public async Task<Caller> Require(Request request) =>
        await Identify(request) ?? throw new Refusal("a valid bearer token is needed", StatusCodes.Status401Unauthorized);

    public async Task<Caller?> Identify(Request request) =>
        request.BearerToken is { } token && await FindOwner(Tokens.Hash(token)) is { } id ? new Caller(id, token) : null;

    async Task<int?> FindOwner(string hash)
    {
        if (knownOwners.TryGetValue(hash, out var known))
            return known;
        if (await database.Read(sql => Tokens.FindOwner(sql, hash)) is not { } id)
            return null;

        if (knownOwners.Count >= MaxKnownOwners)
            knownOwners.Clear();
        knownOwners[hash] = id;
        return id;
    }
}
