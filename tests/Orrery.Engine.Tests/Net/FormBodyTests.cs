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
        ];

        using var standard = new FormUrlEncodedContent(form);
        using var ours = FormBody.Of(form);
        Assert.Equal(await standard.ReadAsByteArrayAsync(), await ours.ReadAsByteArrayAsync());
        Assert.Equal(standard.Headers.ContentType, ours.Headers.ContentType);
        Assert.Empty(await FormBody.Of([]).ReadAsByteArrayAsync());
    }
}
