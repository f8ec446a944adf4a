/*
 * Adds up what the planets hold, shows the sum, and pays it out once or, through a rewarded video,
 * twice. Both ways end in Collect, which must read the total before it resets the planets.
 */
namespace Orrery.Game.Gameplay;

// Collecting from all planets at once.
public sealed partial class PlayScenesManager
{
    public Label txtTotalMaterialCollect = null!;

    /// <summary>What the planets have gathered; -1 while an orbit still waits for its planet.</summary>
    public static long GetTotalMaterial()
    {
        var system = SpaceManager.Instance;
        return system.ListSpace.Exists(slot => slot.Planet is null) ? -1
            : system.Planets.Sum(planet => (long)planet.MoneyCollect);
    }

    public void UpdateTotalCollect()
    {
        if (GetTotalMaterial() is >= 0 and var total)
            txtTotalMaterialCollect.Text = Utilities.MoneyShorter(total, 1);
    }

    public void CollectMaterialTotal() => Collect(factor: 1);

    public void CollectMaterialTotalX2()
    {
        if (GetTotalMaterial() > 0)
            GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => Collect(factor: 2));
    }

    void Collect(int factor)
    {
        // Read afresh, because the total can change while the video runs. The -1 of a missing
        // planet stays negative under either factor, as -1 or -2, and ends the call.
        var amount = factor * GetTotalMaterial();
        if (amount < 0)
            return;

        // Resetting with saveAfterReset off leaves the saving to the one Save below, after the
        // material is added.
        foreach (var planet in SpaceManager.Instance.Planets)
            planet.ResetCollect(saveAfterReset: false);

        DataGameSave.dataLocal.M_Material += amount;
        DataGameSave.Save();
        UpdateTotalCollect();
        Sounds.PlayCollect();
        Node.Delay(0.1f, () => CollectMaterialFx.OnCanvas(txtTotalMaterialCollect.Position).SetFxGathered(amount));
    }
}
