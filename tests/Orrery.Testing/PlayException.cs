namespace Orrery.Testing;

/// <summary>The game did not do what a player would have needed it to.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
