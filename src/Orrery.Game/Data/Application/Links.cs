namespace Orrery.Game.Data;

/// <summary>Opens the outside addresses of the settings.</summary>
public static class Links
{
    /// <summary>Hands an address to the desktop. One that is not set opens nothing.</summary>
    public static void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri))
            Application.Machine.Shell.Open(uri);
    }
}
