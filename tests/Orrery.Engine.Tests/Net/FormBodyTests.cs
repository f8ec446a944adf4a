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
    }
}
