/*
 * Serves the master data, the remote configuration and the mail, each from the data folder if the
 * file is there and otherwise from a default embedded in the assembly. The first two go out as the
 * text that was read. Mail is parsed and filtered, so that a caller gets only what is addressed to
 * them or to everyone.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Orrery.Server.Accounts;
using Orrery.Server.Protocol;

namespace Orrery.Server.Content;

/// <summary>
/// What the operator publishes. A file in the data folder replaces the default of the same name, and is read at every request,
/// so a change needs no restart.
/// </summary>
sealed class ContentEndpoints(string dataFolder)
{
    const string MailFile = "Mail.json";

    public Task<Reply> GetMasterData(Request request) => Serve("DataMaster.csv", "text/csv; charset=utf-8");

    public Task<Reply> GetRemoteConfig(Request request) => Serve("RemoteConfig.json", Reply.JsonType);

    public async Task<Reply> GetMail(Request request, Caller caller)
    {
        var id = caller.Id.ToString(CultureInfo.InvariantCulture);
        // Empty recipients mean everyone. Otherwise whole ids are compared, and the list is cut to
        // the caller's own id so that it does not reveal the others: "12, 7" reaches player 7 as
        // "7", and player 2 not at all.
        return Reply.Bare(ParseMail(await Read(MailFile))
            .Where(mail => mail.Recipients == "" || mail.Recipients.Split(',', StringSplitOptions.TrimEntries).Contains(id))
            .Select(mail => mail.Recipients == "" ? mail : mail with { Recipients = id }));
    }

    async Task<Reply> Serve(string name, string contentType) => new(Encoding.UTF8.GetBytes(await Read(name)), contentType);

    async Task<string> Read(string name)
    {
        var path = Path.Combine(dataFolder, name);
        // A name served here needs an embedded default under Defaults/, or the request fails
        // whenever the data folder lacks the file.
        using var reader = File.Exists(path)
            ? new StreamReader(path)
            : new StreamReader(typeof(ContentEndpoints).Assembly.GetManifestResourceStream($"Defaults/{name}")!);
        return await reader.ReadToEndAsync();
    }

    static IEnumerable<Mail> ParseMail(string json)
    {
        try
        {
            // Null entries in the list are dropped. The parsing itself happens inside the try, so
            // malformed mail surfaces as an error that names the file.
            return Json.Read<Mail?[]>(json).OfType<Mail>();
        }
        catch (JsonException failure)
        {
            throw new IOException($"{MailFile} must be a list of mails whose members are all text: {failure.Message}");
        }
    }

    sealed record Mail(
        [property: JsonPropertyName("id"), JsonRequired] string Id,
        [property: JsonPropertyName("title")] string Title = "",
        [property: JsonPropertyName("content")] string Text = "",
        [property: JsonPropertyName("sprite")] string GiftKind = "",
        [property: JsonPropertyName("number")] string GiftAmount = "0",
        [property: JsonPropertyName("targetid")] string Recipients = "");
}
