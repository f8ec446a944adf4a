using System.Collections;
using System.Text;

namespace Orrery.Engine.Tests.Net;

public class FormBodyTests
{
    // The server reads the body as it always has: byte for byte what the standard form content sends.
    [Fact]
    public async Task AFormIsTheBytesThatTheStandardFormContentSends()
    {
        KeyValuePair<string, string>[] form =
        [
            new("data", """{"jsonlocal":"{\"a\":[\"Ю ки\",\"x+y=z&w\"]}","name":"~._-*'()!😀 %20"}"""),
            new("", ""),
            new("half \ud800 surrogate", "end\udfff"),
            new("user_id", "12"),
            new("long", string.Concat(Enumerable.Repeat("Ю ки 😀 \"a\":1,", 20_000))),
        ];

        using var standard = new FormUrlEncodedContent(form);
        using var ours = FormBody.Of(form);
        var body = await ours.ReadAsByteArrayAsync();
        Assert.Equal(await standard.ReadAsByteArrayAsync(), body);
        Assert.Equal(body.Length, ours.Headers.ContentLength);
        Assert.Equal(standard.Headers.ContentType, ours.Headers.ContentType);
        Assert.Empty(await FormBody.Of([]).ReadAsByteArrayAsync());

        // A long value kept as UTF-8 is sent as its text would be; a broken surrogate is the replacement character either way.
        using var fromUtf8 = FormBody.Of(new Utf8Form(form));
        Assert.Equal(body, await fromUtf8.ReadAsByteArrayAsync());
        Assert.Equal(body.Length, fromUtf8.Headers.ContentLength);
    }

    // Every other value as UTF-8.
    sealed class Utf8Form(KeyValuePair<string, string>[] form) : IUtf8Form
    {
        public int Count => form.Length;

        public IEnumerable<(string Name, string? Text, ReadOnlyMemory<byte> Utf8)> Fields => form.Select((pair, index) =>
            index % 2 == 0 ? (pair.Key, (string?)null, (ReadOnlyMemory<byte>)Encoding.UTF8.GetBytes(pair.Value)) : (pair.Key, pair.Value, default));

        public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => throw new InvalidOperationException("Sent as text.");

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
