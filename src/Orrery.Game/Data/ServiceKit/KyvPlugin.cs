namespace Orrery.Game.Data;

/// <summary>The way to the maker's plugin for the operating system.</summary>
public sealed class KyvPlugin : Singleton<KyvPlugin>
{
    public static ref PluginBridge? Systems => ref PerRun.Value<PluginBridge?>(null);

    public bool IsAppInstalled(string packageName) => Systems?.Call(nameof(IsAppInstalled), packageName) is true;

    protected override void OnStart() => Systems = new PluginBridge(Settings.PluginClassPath);
}

/// <summary>Calls a plugin's methods by name. A desktop loads no plugin, and answers them itself.</summary>
public sealed record PluginBridge(string ClassPath)
{
    public object Call(string method, params object[] arguments) => (method, arguments) switch
    {
        ("IsAppInstalled", [string program]) => IsOnSearchPath(program),
        _ => throw new MissingMethodException(ClassPath, method),
    };

    static bool IsOnSearchPath(string program) =>
        program == Path.GetFileName(program)
        && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Join(folder, OperatingSystem.IsWindows() ? program + ".exe" : program)));
}
