namespace Orrery.Game.UI;

public sealed partial class PopupConfirm
{
    Routine? ReturnPlanet { get; set; }
}
