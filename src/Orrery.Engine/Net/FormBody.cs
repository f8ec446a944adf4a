using System.Net.Http.Headers;
using System.Text;

namespace Orrery.Engine.Net;

/// <summary>
/// A form URL-encoded straight into the bytes of the body, as the standard form content encodes it, without the copies of
/// the text that it makes on the way, which for a form of megabytes are many times its size.
/// </summary>
static class FormBody
{
    public static ByteArrayContent Of(IEnumerable<KeyValuePair<string, string>> form)
    {
        var fields = form.ToList();
        var length = fields.Sum(field => Measure(field.Key) + 1 + Measure(field.Value)) + Math.Max(fields.Count - 1, 0);
        var body = new byte[length];
        var at = 0;
        foreach (var (name, value) in fields)
        {
            if (at > 0)
                body[at++] = (byte)'&';
            at = Encode(name, body, at);
            body[at++] = (byte)'=';
            at = Encode(value, body, at);
        }

        return new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded") } };
    }

    // What escaping the text as data gives, with a space as a plus; a broken surrogate is the replacement character.
    static int Measure(string text)
    {
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
            length += IsKept(rune) || rune.Value == ' ' ? 1 : rune.Utf8SequenceLength * 3;
        return length;
    }

    static int Encode(string text, byte[] body, int at)
    {
        const string Hex = "0123456789ABCDEF";

        Span<byte> utf8 = stackalloc byte[4];
        foreach (var rune in text.EnumerateRunes())
        {
            if (IsKept(rune))
            {
                body[at++] = (byte)rune.Value;
            }
            else if (rune.Value == ' ')
            {
                body[at++] = (byte)'+';
            }
            else
            {
                foreach (var part in utf8[..rune.EncodeToUtf8(utf8)])
                {
                    body[at++] = (byte)'%';
                    body[at++] = (byte)Hex[part >> 4];
                    body[at++] = (byte)Hex[part & 15];
                }
            }
        }

        return at;
    }

    static bool IsKept(Rune rune) => rune.IsAscii && (char.IsAsciiLetterOrDigit((char)rune.Value) || rune.Value is '-' or '_' or '.' or '~');
}
