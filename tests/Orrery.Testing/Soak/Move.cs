namespace Orrery.Testing.Soak;

/// <summary>An input that has been chosen and not yet given.</summary>
readonly record struct Move(string Name, Action Act);
