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

    /// <summary>Gives up a field, and copies the others out of the body, so that the body goes once the caller is done.</summary>
    public IReadOnlyList<ReadOnlyMemory<byte>>? Take(string name)
    {
        fields.Remove(name, out var taken);
        foreach (var values in fields.Values)
        {
            for (var i = 0; i < values.Count; i++)
                values[i] = values[i].ToArray();
        }
        return taken;
    }

    /// <summary>
    /// The bytes of the body, in an array that grows with what has arrived, so that a caller who announces a long body and then
    /// sends it slowly holds no more than twice what it sent. One whose length is given ends in an array of just that length.
    /// </summary>
    static async Task<Memory<byte>> ReadToEnd(HttpRequest request)
    {
        const int FirstSize = 64 * 1024;
        var expected = request.ContentLength ?? int.MaxValue;
        var bytes = new byte[Math.Min(expected, FirstSize)];
        var length = 0;
        while (length < expected)
        {
            if (length == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(expected, 2L * bytes.Length));
            var read = await request.Body.ReadAsync(bytes.AsMemory(length));
            if (read == 0)
                break;
            length += read;
        }
        return bytes.AsMemory(0, length);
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
