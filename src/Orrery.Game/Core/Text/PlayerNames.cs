using System.Buffers;

namespace Orrery.Game.Core;

/// <summary>How the game shows a name that another player wrote.</summary>
public static class PlayerNames
{
    // Invisible, they would turn around the writing direction of what a row shows after the name. The server drops them, but a
    // name may have been stored before it did.
    static readonly SearchValues<char> DirectionControls =
        SearchValues.Create("\u200E\u200F\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069");

    /// <summary>The name without the controls of writing direction.</summary>
    public static string Shown(string? name) => name is null ? ""
        : name.AsSpan().ContainsAny(DirectionControls) ? string.Concat(name.Where(letter => !DirectionControls.Contains(letter)))
        : name;
}
