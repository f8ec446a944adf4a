namespace Orrery.Engine.Platform;

/// <summary>Everything that a run knows of the world outside. The desktop supplies the real things, a test its own.</summary>
public sealed record Machine
{
    /// <summary>An existing folder that the game may write to.</summary>
    public required string DataFolder { get; init; }

    public required IHttpTransport Http { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Makes the files that the run writes into <see cref="DataFolder"/> and elsewhere.</summary>
    public Disk Disk { get; init; } = Disk.Real;

    /// <summary>The device's clock and time zone.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Tells this computer from others, without naming it.</summary>
    public string DeviceId { get; init; } = "";
}
