namespace Orrery.Game.Economy;

/// <summary>Draws a level as so many tenths of the width that its bar had at first. Antimatter's bar is half as long.</summary>
public sealed class BarProcessUpgrade(Element Bar, Element ProcessBar) : Component
{
    const int Units = 10, AntimatterUnits = 5;

    float? unit;

    public void SetBar(int value, bool IsAntimat)
    {
        unit ??= (Bar.Width.Units ?? Bar.Size.X) / Units;
        Bar.Width = unit.Value * (IsAntimat ? AntimatterUnits : Units);
        ProcessBar.Width = unit.Value * value;
    }
}
