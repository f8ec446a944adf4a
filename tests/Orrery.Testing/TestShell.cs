namespace Orrery.Testing;

/// <summary>A desktop that only remembers what it was asked for.</summary>
public sealed class TestShell : IShell
{
    public string Clipboard { get; set; } = "";

    public bool IsNetworkAvailable { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
