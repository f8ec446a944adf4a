/*
 * Runs the server until shutdown and exits with 0, or with 1 and a message when a
 * ServerStartException is caught.
 */
using Orrery.Server;
using Orrery.Server.Hosting;

// Matches only a lone argument.
if (args is ["--help" or "-h"])
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}

try
{
    await using var server = await GameServer.Start(CommandLine.Parse(args));
    foreach (var address in server.Addresses)
        Console.WriteLine($"Listening on {address}");
    await server.WaitForShutdown();
    return 0;
}
catch (ServerStartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
