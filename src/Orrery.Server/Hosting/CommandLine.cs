namespace Orrery.Server.Hosting;

/// <summary>The settings of a hosted server: options first, then the environment, then defaults.</summary>
static class CommandLine
{
    public const string Usage = "Usage: Orrery.Server [--urls URL[;URL]] [--data DIR] [--postgres CONNECTION]";

    public static ServerSettings Parse(string[] args)
    {
        var settings = new ServerSettings(FromEnvironment("ASPNETCORE_URLS") ?? "http://127.0.0.1:5080", "data")
        {
            Postgres = FromEnvironment("ConnectionStrings__Postgres"),
        };
        foreach (var option in args.Chunk(2))
        {
            settings = option switch
            {
                ["--urls", [_, ..] urls] => settings with { Urls = urls },
                ["--data", [_, ..] folder] => settings with { DataFolder = folder },
                ["--postgres", [_, ..] connection] => settings with { Postgres = connection },
                // The argument is not echoed: a misplaced one may be a connection string with its password.
                _ => throw new ServerStartException($"An option is unknown or lacks its value. {Usage}"),
            };
        }
        return settings;
    }

    static string? FromEnvironment(string name) => Environment.GetEnvironmentVariable(name) is [_, ..] value ? value : null;
}
