/*
 * Turns the command line into a record that starts from the defaults and is replaced by a changed
 * copy for each option read. Bad input ends in a LaunchException whose message is meant for the
 * player.
 */
namespace Orrery.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Server">The server to join, ending in a slash; none means the embedded one.</param>
sealed record Options(string DataFolder, Uri? Server = null)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the data folder relative.
    /// </summary>
    static readonly string DefaultDataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Orrery");

    public static string Help => $"""
        Orrery: grow a solar system and sling its planets at others.

        Options:
          --data DIR     Keep saves, preferences and the log in DIR (default: {DefaultDataFolder}).
          --server URL   Play on a hosted server, not on the one built into the game.
          --help         Show this text.
        """;

    public static Options Parse(string[] args)
    {
        var options = new Options(DefaultDataFolder);
        // Options are read in pairs, and a lone last argument makes a chunk of one, which fails
        // the two-element patterns. An empty folder also falls through to "needs a value". When an
        // option is repeated, the last one wins.
        foreach (var option in args.Chunk(2))
        {
            options = option switch
            {
                ["--data", [_, ..] folder] => options with { DataFolder = Path.GetFullPath(folder) },
                ["--server", var address] => options with { Server = ParseServer(address) },
                ["--data" or "--server", ..] => throw new LaunchException($"{option[0]} needs a value; see --help."),
                _ => throw new LaunchException($"Unknown option {option[0]}; see --help."),
            };
        }

        return options;
    }

    static Uri ParseServer(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || !IsPlain(address))
            throw new LaunchException("--server needs a plain http or https address, such as http://127.0.0.1:5080.");

        return new Uri(address.AbsoluteUri.TrimEnd('/') + "/");
    }

    static bool IsPlain(Uri address) => address is { Scheme: "http" or "https", UserInfo: "", Query: "", Fragment: "" };
}
