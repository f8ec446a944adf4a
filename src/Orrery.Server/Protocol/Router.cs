using System.Collections.Frozen;
using System.Data.Common;
using System.IO.Enumeration;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Orrery.Server.Protocol;

/// <summary>Hands each request to its route, and turns whatever goes wrong into a "fail" envelope.</summary>
sealed class Router(IEnumerable<GameRoute> routes, ILogger log)
{
    readonly FrozenDictionary<string, GameRoute> byPath = routes.ToFrozenDictionary(route => route.Path);

    public async Task Answer(HttpContext http)
    {
        var reply = Find(http.Request.Path.ToString()) is { } route
            ? await Run(route, http)
            : Reply.Fail("no such endpoint", Status404NotFound);
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body);
    }

    GameRoute? Find(string path)
    {
        // The game joins a base address that ends in a slash to paths that begin with one.
        if (path.StartsWith("//", StringComparison.Ordinal))
            path = path[1..];
        return byPath.GetValueOrDefault(path)
            ?? byPath.Values.FirstOrDefault(route => FileSystemName.MatchesSimpleExpression(route.Path, path, ignoreCase: false));
    }

    async Task<Reply> Run(GameRoute route, HttpContext http)
    {
        try
        {
            return await route.Handle(await Request.Read(http));
        }
        catch (Refusal refusal)
        {
            return Reply.Fail(refusal.Message, route.IsBare ? refusal.Status : Status200OK);
        }
        catch (Exception failure) when (failure is DbException or IOException or UnauthorizedAccessException)
        {
            // An error status on every route: this is worth trying again, which a refusal is not.
            log.LogError(failure, "{Path} failed", route.Path);
            return Reply.Fail("the server cannot use its storage just now", Status503ServiceUnavailable);
        }
    }
}
