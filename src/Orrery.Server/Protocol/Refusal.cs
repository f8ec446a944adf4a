using System.Diagnostics.CodeAnalysis;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Orrery.Server.Protocol;

/// <summary>Ends a request with a "fail" envelope that carries the message. Thrown inside a write, it undoes it.</summary>
sealed class Refusal(string detail, int status = Status400BadRequest) : Exception(detail)
{
    public int Status => status;

    /// <summary>The game compares this text.</summary>
    public static Refusal UnknownUser() => new("user id not exist in database!", Status404NotFound);

    public static Refusal Forbidden(string detail) => new(detail, Status403Forbidden);

    public static void Unless([DoesNotReturnIf(false)] bool condition, string detail)
    {
        if (!condition)
            throw new Refusal(detail);
    }

    public static int UnlessBetween(string name, int value, int min, int max) =>
        value >= min && value <= max ? value : throw new Refusal($"'{name}' must be from {min} to {max}");
}
