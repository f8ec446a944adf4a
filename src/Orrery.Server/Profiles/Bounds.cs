using System.Text;
using Orrery.Server.Protocol;

namespace Orrery.Server.Profiles;

/// <summary>
/// The most that one player's profile may show to another. Fair play stays inside these, and the loot of a whole system at
/// the limits still fits 32 bits.
/// </summary>
static class Bounds
{
    public const float Hp = 1_000_000;
    public const float Material = 50_000_000;
    public const float MaterialPerSec = 5_000;
    public const float CollectSeconds = 43_200;
    const int NameLength = 24;

    /// <summary>Leaves room for a game to add a time zone or a countdown.</summary>
    static readonly DateTime LastDate = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime Date(DateTime date) => date > LastDate ? LastDate : date;

    /// <summary>
    /// One short line, without the brackets that a label would take for markup, and without the invisible controls of writing
    /// direction, which would turn around what a list shows after the name.
    /// </summary>
    public static string Name(string? name) => string.Concat(
        (name ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !TurnsDirection(rune) && rune.Value is not ('<' or '>'))
            .Take(NameLength));

    static bool TurnsDirection(Rune rune) => rune.Value is 0x200E or 0x200F or (>= 0x202A and <= 0x202E) or (>= 0x2066 and <= 0x2069);

    public static void RequireFinite(params ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
            Refusal.Unless(float.IsFinite(number), "hit points, material and times must be finite numbers");
    }
}
