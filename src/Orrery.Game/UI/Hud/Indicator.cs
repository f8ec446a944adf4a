/*
 * Covers the popup canvas with a dimmed, blocking spinner while GameStatics.IsAnimating is raised.
 * Show and Hide share one node per run, which is created when first needed and afterwards only
 * switched on and off.
 */
namespace Orrery.Game.UI;

/// <summary>Covers the popups and holds the input lock while the game is busy.</summary>
public static class Indicator
{
    const string Path = Popups.Folder + "Pop-ups/Indicator/Indicator";

    static ref Node? _Instance => ref PerRun.Value<Node?>(null);

    public static void Show()
    {
        _Instance = _Instance.OrNull() ?? Popups.CanvasPopup.Add(Resources.Load<Node>(Path));
        GameStatics.IsAnimating = _Instance.Active = true;
        _Instance.BringToFront();
    }

    public static void Hide()
    {
        // Before any Show there is no node, so a stray Hide leaves alone a lock that other code
        // holds.
        if (_Instance.IsAlive())
            GameStatics.IsAnimating = _Instance.Active = false;
    }

    [Resource(Path)]
    static Node Build() => new Element(nameof(Indicator), Spinner(110)).Fill().Backed(Theme.Dim).Blocking();
}
