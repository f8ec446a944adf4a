using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrery.Game.Data;

/// <summary>
/// Inside the game every stored date is universal time, like <see cref="GameManager.UtcNow"/>, and it goes out with its offset.
/// On its way in a date with an offset is converted, and one without is the server's universal time. Profiles written while
/// the game kept local dates carry the offset of their zone, so they read as the same moments.
/// </summary>
sealed class UniversalDateConverter : JsonConverter<DateTime>
{
    /// <summary>The smallest date means "never", in every time zone.</summary>
    const string Never = "0001-01-01";

    static readonly string[] Formats = ["yyyy-MM-ddTHH:mm:ss.FFFFFFFK", "yyyy-MM-dd HH:mm:ssK"];

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        if (text is null || text.StartsWith(Never, StringComparison.Ordinal))
            return DateTime.MinValue;

        var culture = CultureInfo.InvariantCulture;
        return DateTimeOffset.TryParseExact(text, Formats, culture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.UtcDateTime
            : throw new JsonException($"'{text}' is not a date.");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        if (value.Date == DateTime.MinValue)
            writer.WriteStringValue(DateTime.MinValue);
        else
            writer.WriteStringValue(new DateTimeOffset(DateTime.SpecifyKind(value, DateTimeKind.Utc)));
    }
}
