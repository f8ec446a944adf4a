using System.Globalization;
using System.Net;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Orrery.Server.Protocol;

/// <summary>What a caller sent. Asking for a field that is missing or malformed refuses the request.</summary>
sealed class Request(HttpContext http, Dictionary<string, StringValues> form)
{
    const int MaxFieldBytes = 1024 * 1024;
    const int MaxFields = 16;
    const string BearerScheme = "Bearer ";

    public IPAddress? Address => http.Connection.RemoteIpAddress;

    public string? BearerToken =>
        http.Request.Headers.Authorization is [{ } header] && header.StartsWith(BearerScheme, StringComparison.OrdinalIgnoreCase)
            ? header[BearerScheme.Length..]
            : null;

    public string? SocialToken => http.Request.Headers["X-Social-Token"] is [[_, ..] token] ? token : null;

    /// <param name="isWhole">Any field may be as long as the body, which the web server bounds.</param>
    public static async Task<Request> Read(HttpContext http, bool isWhole = false)
    {
        var reader = new FormPipeReader(http.Request.BodyReader)
        {
            ValueLengthLimit = isWhole ? int.MaxValue : MaxFieldBytes,
            ValueCountLimit = MaxFields,
        };
        try
        {
            return new Request(http, await reader.ReadFormAsync());
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException)
        {
            var fields = isWhole ? $"{MaxFields} fields" : $"{MaxFields} fields of {MaxFieldBytes} bytes";
            throw new Refusal($"the body must be a URL-encoded form of at most {fields}");
        }
    }

    public string Text(string field)
    {
        if (form.GetValueOrDefault(field) is not [{ } text])
            throw new Refusal($"'{field}' must be sent, and only once");

        // The form reader refuses one only when it is escaped, and PostgreSQL takes none.
        if (text.Contains('\0'))
            throw new Refusal($"'{field}' must not hold a null character");
        return text;
    }

    public int Number(string field, int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(Text(field), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? Refusal.UnlessBetween(field, number, min, max)
            : throw new Refusal($"'{field}' must be a whole number of 32 bits");

    public T Record<T>(string field) => Json.ReadUpload<T>(field, Text(field));
}
