using System.Globalization;

namespace Orrery.Game.UI;

/// <summary>The currency bar. It only shows the wallet, whose setters refresh it.</summary>
public sealed partial class MoneyManager : Singleton<MoneyManager>
{
    const int BoosterSeconds = 24 * 60 * 60;

    static DataGameLocal Wallet => DataGameSave.dataLocal;

    public void UpdateMoneyDisplay()
    {
        foreach (var kind in balances.Keys)
            Show(kind);
        TxtM_Diamond.Text = InFull(Wallet.Diamond);
        SetData();
    }

    public void OnUpMater() => Refresh(TypeMaterial.Default);

    public void OnUpAir() => Refresh(TypeMaterial.Air);

    public void OnUpFire() => Refresh(TypeMaterial.Fire);

    public void OnUpIce() => Refresh(TypeMaterial.Ice);

    public void OnUpGravity() => Refresh(TypeMaterial.Gravity);

    public void OnUpAntimat() => Refresh(TypeMaterial.Antimatter);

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

    static string InFull(long balance) => balance.ToString(CultureInfo.InvariantCulture);

    /// <summary>Lets the home scene work out again what the player can afford.</summary>
    static void SetData()
    {
        if (UIMultiScreenCanvasMan.Instance is null)
            return;

        if (UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Upgrade)
            PopupUpgradePlanet.Check();
        SpaceManager.Instance.CheckAllPlanet();
    }

    void Refresh(TypeMaterial kind)
    {
        Show(kind);
        SetData();
    }

    void Show(TypeMaterial kind) =>
        balances[kind].Text = kind == TypeMaterial.Default ? Utilities.MoneyShorter(Wallet[kind], 1) : InFull(Wallet[kind]);

    /// <summary>
    /// Reads the device's clock once, as the badge appears, and from then on counts the seconds that really pass, so that the
    /// clock set forward or back during play shows from the badge's next start.
    /// </summary>
    IEnumerator<Wait> CountItemTime()
    {
        var elapsed = (long)(Clock.UtcNow - Wallet.itemX2.startTime).TotalSeconds;
        while (elapsed < BoosterSeconds)
        {
            elapsed++;
            itemX2Txt.Text = TimeHelper.ConverSecondtoDate(BoosterSeconds - elapsed);
            yield return Wait.RealSeconds(1);
        }

        Wallet.itemX2.IsActived = false;
    }
}
