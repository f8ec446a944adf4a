using System.Text;

namespace Orrery.Server.Protocol;

/// <summary>
/// A URL-encoded form whose fields may be as long as the body. It is read once, and each field is decoded where it lies, so
/// that a save of many megabytes is held as the bytes that it came in and is never made into text.
/// </summary>
sealed class WholeForm
{
    readonly Dictionary<string, List<ReadOnlyMemory<byte>>> fields = [];

    public static async Task<WholeForm> Read(HttpRequest request, int maxFields)
    {
        var form = new WholeForm();
        var bytes = await ReadToEnd(request);
        var count = 0;
        for (var rest = bytes; !rest.IsEmpty;)
        {
            var end = rest.Span.IndexOf((byte)'&') is >= 0 and var separator ? separator : rest.Length;
            var pair = rest[..end];
            rest = end < rest.Length ? rest[(end + 1)..] : Memory<byte>.Empty;
            if (pair.IsEmpty)
                continue;
            if (++count > maxFields)
                throw new InvalidDataException($"the form holds more than {maxFields} fields");

            var equals = pair.Span.IndexOf((byte)'=');
            var name = Decode(equals < 0 ? pair : pair[..equals]);
            var value = equals < 0 ? Memory<byte>.Empty : Decode(pair[(equals + 1)..]);
            var key = Encoding.UTF8.GetString(name.Span);
            if (!form.fields.TryGetValue(key, out var values))
                form.fields[key] = values = [];
            values.Add(value);
        }
        return form;
    }

    public IReadOnlyList<ReadOnlyMemory<byte>>? Values(string name) => fields.GetValueOrDefault(name);

    /// <summary>The bytes of the body, in one array where its length was given.</summary>
    static async Task<Memory<byte>> ReadToEnd(HttpRequest request)
    {
        if (request.ContentLength is { } length)
        {
            var bytes = new byte[length];
            await request.Body.ReadExactlyAsync(bytes);
            return bytes;
        }

        using var pieces = new MemoryStream();
        await request.Body.CopyToAsync(pieces);
        return pieces.GetBuffer().AsMemory(0, (int)pieces.Length);
    }

    /// <summary>Undoes <c>+</c> and <c>%XX</c> in place, which only ever shortens. A stray <c>%</c> stays as it is.</summary>
    static Memory<byte> Decode(Memory<byte> encoded)
    {
        var text = encoded.Span;
        var written = 0;
        for (var read = 0; read < text.Length; read++)
        {
            var next = text[read];
            if (next == '+')
            {
                next = (byte)' ';
            }
            else if (next == '%' && read + 2 < text.Length && HexValue(text[read + 1]) is >= 0 and var high
                && HexValue(text[read + 2]) is >= 0 and var low)
            {
                next = (byte)(high << 4 | low);
                read += 2;
            }
            text[written++] = next;
        }
        return encoded[..written];
    }

    static int HexValue(byte digit) => digit switch
    {
        >= (byte)'0' and <= (byte)'9' => digit - '0',
        >= (byte)'a' and <= (byte)'f' => digit - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => digit - 'A' + 10,
        _ => -1,
    };
}
