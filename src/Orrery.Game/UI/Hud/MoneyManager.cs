using System.Globalization;

namespace Orrery.Game.UI;

/// <summary>The currency bar. It only shows the wallet, whose setters refresh it.</summary>
public sealed partial class MoneyManager : Singleton<MoneyManager>
{
    const int BoosterSeconds = 24 * 60 * 60;

    static DataGameLocal Wallet => DataGameSave.dataLocal;

    public void UpdateMoneyDisplay()
    {
        TxtMaterial.Text = Utilities.MoneyShorter(Wallet.M_Material, 1);
        Show(TxtM_Air, Wallet.M_Air);
        Show(TxtM_Fire, Wallet.M_Fire);
        Show(TxtM_Ice, Wallet.M_Ice);
        Show(TxtM_Gravity, Wallet.M_Gravity);
        Show(TxtM_Antimatter, Wallet.M_Antimatter);
        Show(TxtM_Diamond, Wallet.Diamond);
        SetData();
    }

    /// <summary>Shows the booster's badge and times it, or takes the badge away.</summary>
    public void ActiveItemX2(bool isActive)
    {
        StopRoutines();
        itemX2.Active = isActive;
        if (isActive)
            StartRoutine(CountItemTime());
    }

    protected override void OnEnable() => ActiveItemX2(Wallet.itemX2.IsActived);

    protected override void OnStart() => UpdateMoneyDisplay();

    static void Show(Label label, long balance) => label.Text = balance.ToString(CultureInfo.InvariantCulture);

    /// <summary>Lets the home scene work out again what the player can afford.</summary>
    static void SetData()
    {
        if (UIMultiScreenCanvasMan.Instance is null)
            return;

        if (UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Upgrade)
            PopupUpgradePlanet.Check();
        SpaceManager.Instance.CheckAllPlanet();
    }

    IEnumerator<Wait> CountItemTime()
    {
        while (BoosterSeconds - (long)(Clock.Now - Wallet.itemX2.startTime).TotalSeconds is > 0 and var left)
        {
            itemX2Txt.Text = TimeHelper.ConverSecondtoDate(left - 1);
            yield return Wait.RealSeconds(1);
        }

        Wallet.itemX2.IsActived = false;
    }
}
