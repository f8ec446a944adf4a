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

    readonly List<(string Name, string? Text, ReadOnlyMemory<byte> Utf8)> fields;

    FormBody(IEnumerable<KeyValuePair<string, string>> form)
    {
        fields = form is IUtf8Form utf8 ? [.. utf8.Fields] : [.. form.Select(field => (field.Key, (string?)field.Value, ReadOnlyMemory<byte>.Empty))];
        Headers.ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded");
    }

    public static HttpContent Of(IEnumerable<KeyValuePair<string, string>> form) => new FormBody(form);

    protected override bool TryComputeLength(out long length)
    {
        length = fields.Sum(field => (long)Measure(field.Name) + 1 + (field.Text is { } text ? Measure(text) : Measure(field.Utf8.Span)))
            + Math.Max(fields.Count - 1, 0);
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
            var (name, text, bytes) = fields[index];
            Encode(name);
            Put((byte)'=');
            if (text is null)
                EncodeUtf8(bytes.Span);
            else
                Encode(text);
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

        // The same from UTF-8, where each byte of a character that is not kept is escaped as the character's UTF-8 would be.
        void EncodeUtf8(ReadOnlySpan<byte> text)
        {
            foreach (var part in text)
            {
                if (IsKept(part))
                {
                    Put(part);
                }
                else if (part == ' ')
                {
                    Put((byte)'+');
                }
                else
                {
                    Put((byte)'%');
                    Put((byte)Hex[part >> 4]);
                    Put((byte)Hex[part & 15]);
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

    static int Measure(ReadOnlySpan<byte> utf8)
    {
        var length = 0;
        foreach (var part in utf8)
            length += IsKept(part) || part == ' ' ? 1 : 3;
        return length;
    }

    static bool IsKept(Rune rune) => IsKept(rune.Value);

    static bool IsKept(int value) => value < 0x80 && (char.IsAsciiLetterOrDigit((char)value) || value is '-' or '_' or '.' or '~');
}
