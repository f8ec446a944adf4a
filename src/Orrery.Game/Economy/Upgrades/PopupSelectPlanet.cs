namespace Orrery.Game.Economy;

public sealed partial class PopupSelectPlanet : Popups
{
    public static void Show()
    {
    }
}
