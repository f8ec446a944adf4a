using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Orrery.Game.Data;

/// <summary>
/// The JSON of saves and of the server. A record is its public fields and then its settable properties, under their exact
/// names. Unknown members are ignored; a missing one keeps its default, and so does a null where none is allowed.
/// </summary>
public static class GameJson
{
    public static readonly JsonSerializerOptions Options = Shaped(record => ShapeRecord(record, isHistoryKept: true));

    /// <summary>The same, but each write serialises every part of a record anew.</summary>
    static readonly JsonSerializerOptions Whole = Shaped(record => ShapeRecord(record, isHistoryKept: false));

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The UTF-8 of what <see cref="Write"/> gives.</summary>
    public static byte[] WriteBytes<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>What <see cref="Write"/> gives, serialised anew from the first entry of a battle history to the last.</summary>
    public static string WriteWhole<T>(T value) => JsonSerializer.Serialize(value, Whole);

    /// <summary>The UTF-8 bytes of what <see cref="Write"/> gives, in a buffer that is emptied first, so that it serves again.</summary>
    public static ReadOnlyMemory<byte> WriteUtf8<T>(T value, ArrayBufferWriter<byte> into)
    {
        into.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(into, new JsonWriterOptions { Encoder = Options.Encoder }))
            JsonSerializer.Serialize(writer, value, Options);
        return into.WrittenMemory;
    }

    /// <summary>
    /// The UTF-8 of what <see cref="Write"/> gives for a record whose first member is a long text, such as a profile's JSON, from
    /// the record with that member empty and the text in UTF-8. The text is escaped straight into the result, without the
    /// buffers of several times its size that the serialiser would take for it, and keep.
    /// </summary>
    public static byte[] WriteWithText<T>(T emptied, string member, ReadOnlyMemory<byte> text)
    {
        var json = WriteBytes(emptied);
        var head = Encoding.UTF8.GetBytes($"{{\"{member}\":\"");
        if (!json.AsSpan().StartsWith([.. head, (byte)'"']))
            throw new InvalidOperationException($"The empty {member} is not the first member of the record.");

        var result = new byte[json.Length + Escape(text.Span, [])];
        head.CopyTo(result, 0);
        var written = Escape(text.Span, result.AsSpan(head.Length));
        json.AsSpan(head.Length).CopyTo(result.AsSpan(head.Length + written));
        return result;
    }

    // Escapes UTF-8 as the writer of a JSON text does, a piece at a time, into a place that is long enough, or with none only
    // to count. Each piece ends with a whole character.
    static int Escape(ReadOnlySpan<byte> utf8, Span<byte> into)
    {
        var encoder = (JavaScriptEncoder)Options.Encoder!;
        Span<byte> scratch = stackalloc byte[4096];
        var total = 0;
        while (!utf8.IsEmpty)
        {
            var target = into.IsEmpty ? scratch : into[total..];
            var status = encoder.EncodeUtf8(utf8, target, out var consumed, out var written);
            if (status is not (OperationStatus.Done or OperationStatus.DestinationTooSmall))
                throw new InvalidOperationException("The text is not UTF-8.");
            utf8 = utf8[consumed..];
            total += written;
        }

        return total;
    }

    /// <exception cref="JsonException">The text is absent, null or not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string? text) =>
        JsonSerializer.Deserialize<T>(text ?? "", Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, not null.");

    /// <summary>None where <see cref="Read"/> would fail, and for a list with a null in it.</summary>
    public static T? TryRead<T>(string? text)
    {
        try
        {
            var value = string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, Options);
            return value is IList list && list.Contains(null) ? default : value;
        }
        catch (JsonException)
        {
            return default;
        }
    }

    static JsonSerializerOptions Shaped(Action<JsonTypeInfo> shape) => new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // Only unsafe inside HTML, where it never goes.
        Converters = { new UniversalDateConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { shape } },
    };

    static void ShapeRecord(JsonTypeInfo record, bool isHistoryKept)
    {
        foreach (var member in record.Properties.ToList())
        {
            // A long-lived profile's history is most of its size, and most of it was there at the last save.
            if (isHistoryKept && record.Type == typeof(DataGameLocal) && member.Name == nameof(DataGameLocal.battleHistory))
                member.CustomConverter = HistoryJson.Instance;

            if (member is { Set: null, AssociatedParameter: null })
            {
                record.Properties.Remove(member);
                continue;
            }

            member.Order = member.AttributeProvider is FieldInfo ? 0 : 1;
            if (member is { Set: { } set, IsSetNullable: false, PropertyType.IsValueType: false })
            {
                member.Set = (owner, value) =>
                {
                    if (value is not null)
                        set(owner, value);
                };
            }
        }
    }
}
