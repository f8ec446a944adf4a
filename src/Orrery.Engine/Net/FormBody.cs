using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Orrery.Engine.Net;

/// <summary>
/// A form URL-encoded into the body bit by bit as it goes out, byte for byte as the standard form content encodes it, without
/// the copies of the text that that makes first, which for a form of megabytes are many times its size.
/// </summary>
sealed class FormBody : HttpContent
{
    const string Hex = "0123456789ABCDEF";

    readonly List<KeyValuePair<string, string>> fields;

    FormBody(IEnumerable<KeyValuePair<string, string>> form)
    {
        fields = [.. form];
        Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
    }

    public static HttpContent Of(IEnumerable<KeyValuePair<string, string>> form) => new FormBody(form);

    protected override bool TryComputeLength(out long length)
    {
        length = fields.Sum(field => (long)Measure(field.Key) + 1 + Measure(field.Value)) + Math.Max(fields.Count - 1, 0);
        return true;
    }

    // It is sent from a thread of the pool.
    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context)
    {
        SerializeToStream(stream, context, CancellationToken.None);
        return Task.CompletedTask;
    }

    protected override void SerializeToStream(Stream stream, TransportContext? context, CancellationToken cancellationToken)
    {
        var buffer = new byte[1 << 16];
        var at = 0;
        for (var index = 0; index < fields.Count; index++)
        {
            if (index > 0)
                Put((byte)'&');
            Encode(fields[index].Key);
            Put((byte)'=');
            Encode(fields[index].Value);
        }

        stream.Write(buffer, 0, at);

        void Encode(string text)
        {
            Span<byte> utf8 = stackalloc byte[4];
            foreach (var rune in text.EnumerateRunes())
            {
                if (IsKept(rune))
                {
                    Put((byte)rune.Value);
                }
                else if (rune.Value == ' ')
                {
                    Put((byte)'+');
                }
                else
                {
                    foreach (var part in utf8[..rune.EncodeToUtf8(utf8)])
                    {
                        Put((byte)'%');
                        Put((byte)Hex[part >> 4]);
                        Put((byte)Hex[part & 15]);
                    }
                }
            }
        }

        void Put(byte part)
        {
            if (at == buffer.Length)
            {
                stream.Write(buffer, 0, at);
                at = 0;
            }

            buffer[at++] = part;
        }
    }

    // What escaping the text as data gives, with a space as a plus; a broken surrogate is the replacement character.
    static int Measure(string text)
    {
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
            length += IsKept(rune) || rune.Value == ' ' ? 1 : rune.Utf8SequenceLength * 3;
        return length;
    }

    static bool IsKept(Rune rune) => rune.IsAscii && (char.IsAsciiLetterOrDigit((char)rune.Value) || rune.Value is '-' or '_' or '.' or '~');
}
