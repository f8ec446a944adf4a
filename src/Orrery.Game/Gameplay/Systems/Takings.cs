namespace Orrery.Game.Gameplay;

/// <summary>The material that a sun or a planet holds until it is collected, and the label over it that says how much.</summary>
sealed class Takings(float fontSize)
{
    public TextRenderer Label { get; } =
        new(Theme.Floating with { Size = fontSize }) { Offset = new(0, fontSize * 0.9f), Order = DrawOrder.Label };

    public int Amount
    {
        get;
        set
        {
            if (field != value)
                Label.Text = value == 0 ? "" : $"{value}{TextConstants.M_Mater}";
            field = value;
        }
    }

    /// <summary>Adds one tick's income, which the booster multiplies.</summary>
    public void Earn(int income) =>
        Amount = Amounts.Balance(Amount + (long)income * DataGameSave.dataLocal.itemX2.multiplyNumber);
}
