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

delegate Task<Reply> PlayerHandler(Request request, Caller caller);

/// <summary>Finds out who is calling, and guards the handlers that need to know.</summary>
sealed class Access(Database database)
{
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
        request.BearerToken is { } token && await database.Read(sql => Tokens.FindOwner(sql, token)) is { } id
            ? new Caller(id, token)
            : null;
}
