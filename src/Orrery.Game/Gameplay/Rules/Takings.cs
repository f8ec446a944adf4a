namespace Orrery.Game.Gameplay;

/// <summary>The material that a sun or a planet holds until it is collected.</summary>
static class Takings
{
    /// <summary>Adds one tick's income, which the booster multiplies.</summary>
    public static int Add(int held, int income) =>
        Amounts.Balance(held + (long)income * DataGameSave.dataLocal.itemX2.multiplyNumber);

    public static string Text(int held) => held == 0 ? "" : $"{held}{TextConstants.M_Mater}";
}
