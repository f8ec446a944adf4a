using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orrery.Server.Protocol;

/// <summary>Reads a date with or without an offset into UTC, whatever the machine's zone, and writes it in one format.</summary>
sealed class UtcDateConverter(string format) : JsonConverter<DateTime>
{
    static readonly string[] Accepted = ["yyyy-MM-ddTHH:mm:ss.FFFFFFFK", "yyyy-MM-dd HH:mm:ssK"];

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString() ?? throw new JsonException();

        // The smallest date means "never". An offset would turn it into a real moment, or push it out of range, so on that
        // day only the form is checked, on a day where any offset fits.
        var isNever = text.StartsWith("0001-01-01", StringComparison.Ordinal);
        var culture = CultureInfo.InvariantCulture;
        return DateTimeOffset.TryParseExact(
            isNever ? "2001" + text[4..] : text, Accepted, culture, DateTimeStyles.AssumeUniversal, out var date)
            ? isNever ? DateTime.MinValue : date.UtcDateTime
            : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(format, CultureInfo.InvariantCulture));
}
