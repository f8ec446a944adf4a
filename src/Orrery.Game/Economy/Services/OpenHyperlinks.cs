namespace Orrery.Game.Economy;

/// <summary>On a label: opens the link that is clicked, if it is a web address.</summary>
public sealed class OpenHyperlinks : Component
{
    protected override void OnStart() => Node.Add(new Button(OnPointerClick).Fill());

    void OnPointerClick()
    {
        var address = (Node as Label)?.LinkAt(Pointer.Position);
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Application.Machine.Shell.Open(link);
    }
}
