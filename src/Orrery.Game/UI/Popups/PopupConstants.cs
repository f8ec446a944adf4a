namespace Orrery.Game.UI;

/// <summary>The speeds of the popups' transitions.</summary>
public static class PopupConstants
{
    public const float TIME_MULTIPLY_APPEAR = 3;
    public const float TIME_MULTIPLY_DISAPPEAR = 2;
}
