using System.Text.Encodings.Web;
using System.Text.Json;

namespace Orrery.Server.Protocol;

/// <summary>The JSON of the protocol. Members are matched by their exact names, and unknown ones are dropped.</summary>
static class Json
{
    /// <summary>For the records that a reply carries directly.</summary>
    public static readonly JsonSerializerOptions ReplyOptions = WithDates("yyyy-MM-dd HH:mm:ss");

    /// <summary>For stored text and the JSON inside a full save, where dates are ISO 8601 and keep their fractions.</summary>
    static readonly JsonSerializerOptions Exact = WithDates("yyyy-MM-ddTHH:mm:ss.FFFFFFFK");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Exact);

    /// <summary>Reads text that the server wrote itself.</summary>
    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Exact) ?? throw new JsonException();

    /// <summary>Reads text that a caller sent, and refuses the request if it is not a <typeparamref name="T"/>.</summary>
    public static T ReadUpload<T>(string name, string json)
    {
        try
        {
            return Read<T>(json);
        }
        catch (JsonException failure)
        {
            throw Unexpected(name, failure);
        }
    }

    /// <summary>The same, for UTF-8 that is too long to be made into text first.</summary>
    public static T ReadUpload<T>(string name, ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Exact) ?? throw new JsonException();
        }
        catch (JsonException failure)
        {
            throw Unexpected(name, failure);
        }
    }

    static Refusal Unexpected(string name, JsonException failure) =>
        new($"'{name}' is not the expected JSON at {failure.Path ?? "$"}");

    static JsonSerializerOptions WithDates(string format) => new()
    {
        Converters = { new UtcDateConverter(format) },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // Only unsafe inside HTML, which the server never sends.
        RespectNullableAnnotations = true,
    };
}
