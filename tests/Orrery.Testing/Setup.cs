namespace Orrery.Testing;

/// <summary>The circumstances in which a <see cref="TestGame"/> is played.</summary>
public sealed record Setup
{
    /// <summary>"en", "es" or "ru": the device's language, and the one that the player picks.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Hours east of UTC.</summary>
    public double UtcOffset { get; init; }

    /// <summary>The local date and time at the start; by default noon UTC on 10 March 2026.</summary>
    public DateTime? Date { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The name of a prepared player.</summary>
    public string Name { get; init; } = "Tester";

    /// <summary>Outside addresses and the like, by their names in <see cref="Game.Data.Settings"/>.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Another game's server, to be a second player there. Its clock, with its date and zone, is shared too.</summary>
    public TestServer? Server { get; init; }
}
