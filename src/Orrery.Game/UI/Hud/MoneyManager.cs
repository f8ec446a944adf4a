using System.Globalization;

namespace Orrery.Game.UI;

/// <summary>The currency bar. It only shows the wallet, whose setters refresh it.</summary>
public sealed partial class MoneyManager : Singleton<MoneyManager>
{
    public Label? TxtMaterial, TxtM_Air, TxtM_Fire, TxtM_Ice, TxtM_Gravity, TxtM_Antimatter, TxtM_Diamond;

    static DataGameLocal Wallet => DataGameSave.dataLocal;

    public void UpdateMoneyDisplay()
    {
        TxtMaterial?.Text = Utilities.MoneyShorter(Wallet.M_Material, 1);
        Show(TxtM_Air, Wallet.M_Air);
        Show(TxtM_Fire, Wallet.M_Fire);
        Show(TxtM_Ice, Wallet.M_Ice);
        Show(TxtM_Gravity, Wallet.M_Gravity);
        Show(TxtM_Antimatter, Wallet.M_Antimatter);
        Show(TxtM_Diamond, Wallet.Diamond);
    }

    protected override void OnStart() => UpdateMoneyDisplay();

    static void Show(Label? label, long balance) => label?.Text = balance.ToString(CultureInfo.InvariantCulture);
}
