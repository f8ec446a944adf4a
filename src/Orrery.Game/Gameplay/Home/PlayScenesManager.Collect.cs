namespace Orrery.Game.Gameplay;

// Collecting from all planets at once.
public sealed partial class PlayScenesManager
{
    public Label txtTotalMaterialCollect = null!;

    /// <summary>What the planets have gathered; -1 while an orbit still waits for its planet.</summary>
    public static long GetTotalMaterial()
    {
        var slots = SpaceManager.Instance.ListSpace;
        return slots.TrueForAll(slot => slot.Planet.IsAlive()) ? slots.Sum(slot => (long)slot.Planet!.MoneyCollect) : -1;
    }

    public void UpdateTotalCollect()
    {
        if (GetTotalMaterial() is >= 0 and var total)
            txtTotalMaterialCollect.Text = Utilities.MoneyShorter(total, 1);
    }

    public void CollectMaterialTotal()
    {
        if (GetTotalMaterial() is >= 0 and var total)
            Collect(total);
    }

    public void CollectMaterialTotalX2()
    {
        if (GetTotalMaterial() is > 0 and var total)
            GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => Collect(2 * total));
    }

    void Collect(long amount)
    {
        foreach (var slot in SpaceManager.Instance.ListSpace)
            slot.Planet?.ResetCollect(false);

        DataGameSave.dataLocal.M_Material += amount;
        DataGameSave.SaveToServer();
        UpdateTotalCollect();
        Sounds.PlayCollect();

        // The planets' amounts already hold the booster, which the label would apply again.
        var unboosted = (float)amount / DataGameSave.dataLocal.itemX2.multiplyNumber;
        Node.Delay(0.1f, () => CollectMaterialFx.OnCanvas(txtTotalMaterialCollect.Position).SetFx(unboosted, TypePlanet.Default));
    }
}
