namespace Orrery.Desktop;

/// <summary>The game cannot start, for a reason that one line explains to the player.</summary>
sealed class LaunchException(string message) : Exception(message);
