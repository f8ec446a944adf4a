namespace Orrery.Engine.Platform;

/// <summary>The services of the user's desktop.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    bool IsNetworkAvailable { get; }

    /// <summary>Hands an address to the program that the user has for it.</summary>
    void Open(Uri address);
}
