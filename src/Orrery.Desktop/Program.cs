/*
 * Prints the help or plays the game; a foreseen failure to start becomes one line and exit code 1.
 */
using Orrery.Desktop;
using Orrery.Server;

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.WriteLine(Options.Help);
    return 0;
}

try
{
    Launcher.Play(Options.Parse(args));
    return 0;
}
catch (Exception failure) when (failure is LaunchException or ServerStartException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
