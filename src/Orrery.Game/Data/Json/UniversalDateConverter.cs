using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrery.Game.Data;

/// <summary>
/// Inside the game every date is the device's local time, like the game clock. On its way out it gains its offset; on its way
/// in it is converted, and one without an offset is the server's universal time.
/// </summary>
sealed class LocalDateConverter : JsonConverter<DateTime>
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
            ? TimeZoneInfo.ConvertTime(date, Clock.Zone).DateTime
            : throw new JsonException($"'{text}' is not a date.");
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        var local = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        if (local.Date == DateTime.MinValue)
            writer.WriteStringValue(DateTime.MinValue);
        else
            writer.WriteStringValue(new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local)));
    }
}
