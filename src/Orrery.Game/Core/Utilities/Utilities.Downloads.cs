using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corvane;

// Downloads, as routines that end after their callback. Nothing is retried.
public static partial class Utilities
{
    /// <summary>Fetches an http or https address; any other fails without a request.</summary>
    public static IEnumerator<Wait> DownloadFile_CRT(string? url, Action<HttpReply>? onSuccess, Action<string>? onFail)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            onFail?.Invoke("Not a web address: " + url);
            yield break;
        }

        var call = Http.Get(url);
        yield return call;
        if (call.Reply.Error is { } error)
            onFail?.Invoke(error);
        else
            onSuccess?.Invoke(call.Reply);
    }

    /// <summary>Fetches a picture; a failure, or anything that is not a picture, gives none.</summary>
    public static IEnumerator<Wait> DownloadTextureCoroutine(string? url, Action<Sprite?>? done) =>
        DownloadFile_CRT(url, reply => done?.Invoke(Sprite.Decode(reply.Body)), _ => done?.Invoke(null));

    /// <summary>Fetches an MP3 file; a failure, or anything that is not one, gives none.</summary>
    public static IEnumerator<Wait> DownloadAudioClip_CRT(string url, Action<AudioClip?> done) =>
        DownloadFile_CRT(url, reply => done(Mp3.Decode(url, reply.Body)), _ => done(null));

    /// <summary>
    /// Fetches a spreadsheet as CSV and keeps a copy. The callback gets the table, or else why there is none. A reply that fails
    /// <paramref name="isTable"/>, such as a network's sign-in page, leaves the earlier copy alone.
    /// </summary>
    public static IEnumerator<Wait> DownloadGoogleSheet_CRT(
        string documentId, Action<bool, string> done, string? savePath = null, string? sheetId = null,
        Func<string, bool>? isTable = null)
    {
        var url = $"{ServerConstants.BASE_URL.TrimEnd('/')}/spreadsheets/d/{Uri.EscapeDataString(documentId)}/export?format=csv"
            + (IsValid(sheetId) ? "&gid=" + Uri.EscapeDataString(sheetId) : "");
        return DownloadFile_CRT(url, reply => Accept(reply.Text), Fail);

        void Fail(string error) => done(false, $"download fail url: {url}, error: {error}");

        void Accept(string text)
        {
            if (!(isTable ?? LooksLikeTable)(text))
            {
                Fail("the reply is not the table");
                return;
            }

            if (IsValid(savePath))
                WriteAllTextOrLog(savePath, text);
            done(true, text);
        }
    }

    public static IEnumerator<Wait> Translate_CRT(string sourceText, Action<bool, string?> done, string targetLanguage)
    {
        var url = TranslationUrl(sourceText, targetLanguage);
        return DownloadFile_CRT(url, reply => Finish(ReadTranslation(reply.Text)), _ => Finish(null));

        void Finish(string? translation) => done(translation is not null, translation);
    }

    /// <summary>Whether a request is unfinished, failed or brought nothing.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] HttpCall? call) =>
        call is not { IsDone: true, Reply: { IsSuccess: true, Body.Length: > 0 } };

    public static bool IsDownloadFailFailBecauseOf404(Exception? failure) =>
        failure is not null && Array.Exists(["exist", "404", "not found"], failure.ToString().ToLowerInvariant().Contains);

    public static bool IsTaskFail([NotNullWhen(false)] Task? task) => task is null or { IsFaulted: true } or { IsCanceled: true };

    public static bool IsTaskFail<T>([NotNullWhen(false)] Task<T>? task) =>
        IsTaskFail((Task?)task) || task is { IsCompleted: true, Result: null };

    /// <summary>A desktop asks no leave for anything, so every permission counts as granted.</summary>
    public static bool CheckAndRequestPermission(string permission) => true;

    public static IEnumerator<Wait> CheckAndRequestPermissionTillDone_CRT(string permission)
    {
        while (!CheckAndRequestPermission(permission))
            yield return Wait.Frame;
    }

    internal static string TranslationUrl(string text, string target, string source = "auto") =>
        $"{Settings.TranslationServiceUrl}/translate_a/single?client=gtx&sl={Uri.EscapeDataString(source)}"
        + $"&tl={Uri.EscapeDataString(target)}&dt=t&q={Uri.EscapeDataString(text)}";

    /// <summary>The translation in the service's reply, which is nested arrays that begin with it.</summary>
    static string? ReadTranslation(string reply)
    {
        var value = GameJson.TryRead<JsonElement>(reply);
        for (var depth = 0; depth < 3; depth++)
            value = value.ValueKind == JsonValueKind.Array ? value.EnumerateArray().FirstOrDefault() : default;

        return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
    }

    // Neither markup nor JSON, and with a number in some cell after the first.
    static bool LooksLikeTable(string text) =>
        text.TrimStart() is [not ('<' or '{' or '['), ..]
        && ReadCSV_FromText_WithSplit(text)!.Exists(row => row.Skip(1).Any(cell => ParseFloat(cell) is not null));
}
