using System.Collections.Frozen;
using System.Data.Common;
using System.IO.Enumeration;
using Microsoft.AspNetCore.Http.Features;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Orrery.Server.Protocol;

/// <summary>Hands each request to its route, and turns whatever goes wrong into a "fail" envelope.</summary>
sealed class Router(IEnumerable<GameRoute> routes, ILogger log)
{
    readonly FrozenDictionary<string, GameRoute> byPath = routes.ToFrozenDictionary(route => route.Path);

    public async Task Answer(HttpContext http)
    {
        var reply = RefuseTooLarge(http) ?? (Find(http.Request.Path.ToString()) is { } route
            ? await Run(route, http)
            : Reply.Fail("no such endpoint", Status404NotFound));
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Length;
        foreach (var piece in reply.Body)
            await http.Response.Body.WriteAsync(piece);
    }

    // A caller that is still sending cannot read an answer on a connection that closes under it. So the rest of the body is
    // read and dropped after the answer, as the web server does for any body that a route leaves unread, for seconds at most.
    static Reply? RefuseTooLarge(HttpContext http)
    {
        if (http.Features.Get<IHttpMaxRequestBodySizeFeature>() is not { MaxRequestBodySize: { } limit } body
            || !(http.Request.ContentLength > limit))
            return null;

        body.MaxRequestBodySize = null;
        return TooLarge(limit);
    }

    static Reply TooLarge(long? limit) => Reply.Fail($"the body must be at most {limit} bytes", Status413PayloadTooLarge);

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
            return await route.Handle(await Request.Read(http, route.IsWhole));
        }
        catch (Refusal refusal)
        {
            return Reply.Fail(refusal.Message, route.IsBare ? refusal.Status : Status200OK);
        }
        catch (Exception failure) when (Request.IsTooLarge(failure))
        {
            // A body sent in pieces, which had no length to be refused by before it was read.
            return TooLarge(http.Features.Get<IHttpMaxRequestBodySizeFeature>()?.MaxRequestBodySize);
        }
        catch (Exception failure) when (failure is DbException or IOException or UnauthorizedAccessException)
        {
            // An error status on every route: this is worth trying again, which a refusal is not.
            log.LogError(failure, "{Path} failed", route.Path);
            return Reply.Fail("the server cannot use its storage just now", Status503ServiceUnavailable);
        }
    }
}
