namespace Orrery.Game.Economy;

/// <summary>The Upgrade screen of the home scene.</summary>
public sealed partial class PopupUpgradePlanet : Popups
{
    /// <summary>Works out again what the player can afford.</summary>
    public static void Check()
    {
    }

    public Element BuildScreen() => Layered().Fill();

    /// <summary>Fills the screen for the selected planet.</summary>
    public void OnSwitchedToUpgradeScreen()
    {
    }

    /// <summary>Shows which skins are unlocked, after pieces were granted.</summary>
    public void RefreshSkins()
    {
    }
}
