namespace Orrery.Game.Economy;

/// <summary>Draws a level as so many tenths of the width that its bar had at first. Antimatter's bar is half as long.</summary>
public sealed class BarProcessUpgrade(Element Bar, Element ProcessBar) : Component
{
    float? unit;

    public void SetBar(int value, bool IsAntimat)
    {
        unit ??= (Bar.Width.Units ?? Bar.Size.X) / 10;
        (Bar.Width, ProcessBar.Width) = (unit.Value * (IsAntimat ? 5 : 10), unit.Value * value);
    }
}
