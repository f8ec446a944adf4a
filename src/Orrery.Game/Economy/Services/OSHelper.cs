namespace Orrery.Game.Economy;

/// <summary>What the game knows of the device, and does through it.</summary>
public static partial class OSHelper
{
    /// <summary>Whether the device reached a network when the game last gained the focus.</summary>
    public static ref bool IsInternetAvailable => ref PerRun.Value(true);
}
