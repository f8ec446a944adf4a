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

    public static string StorePageUrl => Outside<string>();

    public static string PrivacyPolicyUrl => Outside<string>();

    public static string TermsOfServiceUrl => Outside<string>();

    public static string FacebookGroupUrl => Outside<string>();

    public static string FacebookGraphUrl => Outside<string>();

    public static string MessengerUrl => Outside<string>();

    public static string SupportMail => Outside<string>();

    public static string StoreAppId => Outside<string>();

    public static string StorePublisher => Outside<string>();

    /// <summary>The store's RSA public key as Base64, against which receipts are validated.</summary>
    public static string BillingPublicKey => Outside<string>();

    /// <summary>Names the game to the rewarded-video service: eight hexadecimal digits.</summary>
    public static string VideoAppKey => Outside<string>();

    public static string ConnectivityProbeUrl => Outside<string>();

    public static string TranslationServiceUrl => Outside<string>();

    public static string IssueTrackerUrl => Outside<string>();

    public static string IssueTrackerToken => Outside<string>();

    public static string ServiceConfigUrl => Outside<string>();

    public static string BundleConfigUrl => Outside<string>();

    public static string PluginClassPath => Outside<string>();

    public static string SimulatedMailDomain => Outside<string>();

    /// <summary>The ids of the devices on which cheats count.</summary>
    public static IReadOnlyList<string> DeveloperDevices => Outside<string[]>();

    /// <summary>Values that stand in, for this run, for the settings from <see cref="StorePageUrl"/> on.</summary>
    public static Dictionary<string, object> Overrides => PerRun.Object(() => new Dictionary<string, object>());

    static string Text([CallerMemberName] string name = "") => Values.GetProperty(name).GetString()!;

    static T Outside<T>([CallerMemberName] string name = "") =>
        Overrides.TryGetValue(name, out var value) ? (T)value : Values.GetProperty(name).Deserialize<T>()!;

    static JsonElement Load()
    {
        using var file = typeof(Settings).Assembly.GetManifestResourceStream("Settings")!;
        return JsonSerializer.Deserialize<JsonElement>(file);
    }
}
