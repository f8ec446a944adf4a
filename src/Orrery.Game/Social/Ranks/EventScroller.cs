namespace Orrery.Game.Social;

/// <summary>The Event screen of the home scene.</summary>
public sealed partial class EventScroller : Component
{
    public Element BuildScreen() => Layered(this).Fill();

    public void OnSwitchedToEventScreen()
    {
    }
}
