namespace Orrery.Server;

/// <summary>Why the server cannot start, in one line meant for whoever runs it.</summary>
public sealed class ServerStartException(string message, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause);
