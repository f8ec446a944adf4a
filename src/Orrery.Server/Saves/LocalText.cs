using System.Text.Json;
using System.Text.Json.Serialization;
using Orrery.Server.Protocol;

namespace Orrery.Server.Saves;

/// <summary>
/// The game's local profile, nearly all of a long-lived player's save: JSON that the server has no need to understand. It is
/// kept as the UTF-8 that it came in, checked without being parsed into anything, and written out again in small pieces, so that
/// a save of many megabytes is held no more than twice at a time.
/// </summary>
[JsonConverter(typeof(Converter))]
sealed class LocalText(byte[] utf8)
{
    public byte[] Utf8 => utf8;

    /// <summary>Refuses anything but one well-formed JSON object.</summary>
    public void Check()
    {
        var reader = new Utf8JsonReader(utf8);
        try
        {
            if (System.Text.Unicode.Utf8.IsValid(utf8) && reader.Read() && reader.TokenType == JsonTokenType.StartObject
                && reader.TrySkip() && !reader.Read())
                return;
        }
        catch (JsonException)
        {
        }
        throw new Refusal("'jsonlocal' is not the expected JSON at $");
    }

    /// <summary>Reads and writes it as the JSON string that it travels in.</summary>
    sealed class Converter : JsonConverter<LocalText>
    {
        // Escaping may make each byte six, and the writer asks for room for the worst, so it is given small pieces.
        const int Piece = 1024;

        public override LocalText Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.String)
                throw new JsonException();

            var text = new byte[reader.HasValueSequence ? checked((int)reader.ValueSequence.Length) : reader.ValueSpan.Length];
            try
            {
                var length = reader.CopyString(text);
                return new LocalText(length == text.Length ? text : text[..length]);
            }
            catch (InvalidOperationException)
            {
                throw new JsonException(); // Broken UTF-8 or UTF-16 in the string.
            }
        }

        public override void Write(Utf8JsonWriter writer, LocalText value, JsonSerializerOptions options)
        {
            var text = value.Utf8.AsSpan();
            if (text.IsEmpty)
                writer.WriteStringValue(text);
            for (var start = 0; start < text.Length; start += Piece)
                writer.WriteStringValueSegment(text[start..Math.Min(start + Piece, text.Length)], start + Piece >= text.Length);
        }
    }
}
