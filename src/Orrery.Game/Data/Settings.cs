using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Orrery.Game.Data;

/// <summary>
/// The settings of the build: each property is the member of the same name in Tables/Settings.json. An outside address that is
/// empty is not set, and nothing is opened or fetched from it.
/// </summary>
public static class Settings
{
    static readonly JsonElement Values = Load();

    public static string AppName => Text();

    /// <summary>Changing a file's name abandons what players have stored under the old one.</summary>
    public static string ProfileFileName => Text();

    public static string LoginFileName => Text();

    public static string ServerFileName => Text();

    /// <summary>Eight letters, from which the key of the profile and of the enciphered tables is made.</summary>
    public static string CipherKey => Text();

    public static string CipherSalt => Text();

    /// <summary>Names the master data within the game server's spreadsheet export.</summary>
    public static string MasterDataDocumentId => Text();

    public static string MasterDataSheetId => Text();

    public static string StorePageUrl => Text();

    public static string PrivacyPolicyUrl => Text();

    public static string TermsOfServiceUrl => Text();

    public static string FacebookGroupUrl => Text();

    public static string FacebookGraphUrl => Text();

    public static string MessengerUrl => Text();

    public static string SupportMail => Text();

    public static string StoreAppId => Text();

    public static string StorePublisher => Text();

    /// <summary>The store's RSA public key as Base64, against which receipts are validated.</summary>
    public static string BillingPublicKey => Text();

    /// <summary>Names the game to the rewarded-video service: eight hexadecimal digits.</summary>
    public static string VideoAppKey => Text();

    public static string ConnectivityProbeUrl => Text();

    public static string TranslationServiceUrl => Text();

    public static string IssueTrackerUrl => Text();

    public static string IssueTrackerToken => Text();

    public static string ServiceConfigUrl => Text();

    public static string BundleConfigUrl => Text();

    public static string PluginClassPath => Text();

    public static string SimulatedMailDomain => Text();

    /// <summary>The ids of the devices on which cheats count.</summary>
    public static IReadOnlyList<string> DeveloperDevices => Read<string[]>();

    static string Text([CallerMemberName] string name = "") => Read<string>(name);

    static T Read<T>([CallerMemberName] string name = "") => Values.GetProperty(name).Deserialize<T>()!;

    static JsonElement Load()
    {
        using var file = typeof(Settings).Assembly.GetManifestResourceStream("Settings")!;
        return JsonSerializer.Deserialize<JsonElement>(file);
    }
}
