using System.Globalization;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Orrery.Server.Protocol;

/// <summary>What a caller sent. Asking for a field that is missing or malformed refuses the request.</summary>
sealed class Request
{
    const int MaxFieldBytes = 1024 * 1024;
    const int MaxFields = 16;
    const string BearerScheme = "Bearer ";

    readonly HttpContext http;
    readonly Dictionary<string, StringValues>? form;
    readonly WholeForm? whole;

    Request(HttpContext http, Dictionary<string, StringValues>? form, WholeForm? whole) =>
        (this.http, this.form, this.whole) = (http, form, whole);

    public IPAddress? Address => http.Connection.RemoteIpAddress;

    public string? BearerToken =>
        http.Request.Headers.Authorization is [{ } header] && header.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)
            ? header[BearerScheme.Length..]
            : null;

    public string? SocialToken => http.Request.Headers["X-Social-Token"] is [[_, ..] token] ? token : null;

    /// <summary>
    /// A body over the limit ends the request with the web server's <see cref="BadHttpRequestException"/>. One sent in pieces
    /// has no length to be refused by beforehand, so a form that is refused for its fields is read to its end to find out.
    /// </summary>
    /// <param name="isWhole">Any field may be as long as the body, which the web server bounds.</param>
    public static async Task<Request> Read(HttpContext http, bool isWhole = false)
    {
        try
        {
            return isWhole
                ? new Request(http, null, await WholeForm.Read(http.Request, MaxFields))
                : new Request(http, await new FormPipeReader(http.Request.BodyReader)
                {
                    ValueLengthLimit = MaxFieldBytes,
                    ValueCountLimit = MaxFields,
                }.ReadFormAsync(), null);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException && !IsTooLarge(failure))
        {
            if (http.Request.ContentLength is null)
                await http.Request.Body.CopyToAsync(Stream.Null);
            var fields = isWhole ? $"{MaxFields} fields" : $"{MaxFields} fields of {MaxFieldBytes} bytes";
            throw new Refusal($"the body must be a URL-encoded form of at most {fields}");
        }
    }

    public string Text(string field)
    {
        var text = whole is not null ? Encoding.UTF8.GetString(Only(whole.Values(field), field).Span)
            : form!.GetValueOrDefault(field) is [{ } value] ? value
            : throw MissingOrRepeated(field);

        // The form reader refuses one only when it is escaped, and PostgreSQL takes none.
        if (text.Contains('\0'))
            throw NullCharacter(field);
        return text;
    }

    /// <summary>
    /// A field as the UTF-8 that it came in, for one too long to be made into text. The request lets go of it, so that it is
    /// held no longer than the caller holds it.
    /// </summary>
    public ReadOnlyMemory<byte> Take(string field) =>
        whole is null ? Encoding.UTF8.GetBytes(Text(field)) : Only(whole.Take(field), field);

    public int Number(string field, int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(field), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? Refusal.UnlessBetween(field, number, min, max)
            : throw new Refusal($"'{field}' must be a whole number of 32 bits");

    public T Record<T>(string field) => Json.ReadUpload<T>(field, Text(field));

    public static bool IsTooLarge(Exception failure) =>
        failure is BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge };

    static ReadOnlyMemory<byte> Only(IReadOnlyList<ReadOnlyMemory<byte>>? values, string field) =>
        values is not [var bytes] ? throw MissingOrRepeated(field)
            : bytes.Span.Contains((byte)0) ? throw NullCharacter(field)
            : bytes;

    static Refusal MissingOrRepeated(string field) => new($"'{field}' must be sent, and only once");

    static Refusal NullCharacter(string field) => new($"'{field}' must not hold a null character");
}
