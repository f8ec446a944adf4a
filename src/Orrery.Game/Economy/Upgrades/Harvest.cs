namespace Orrery.Game.Economy;

/// <summary>Takes what a planet or the sun has gathered into the wallet.</summary>
static class Harvest
{
    /// <param name="shownAt">The point of the canvas from which the amount flies off.</param>
    public static void Take(PlanetController planet, int times, Vector2 shownAt)
    {
        if (TryPay((long)planet.MoneyCollect * times, shownAt))
            planet.ResetCollect(true);
    }

    public static void Take(MainPlanetController sun, int times, Vector2 shownAt)
    {
        if (TryPay((long)sun.MoneyCollect * times, shownAt))
            sun.ResetCollect();
    }

    /// <summary>Offers a video that doubles a harvest, unless there is nothing to double.</summary>
    public static void OfferDouble(int pending, Action<int> take)
    {
        if (pending > 0)
            AskDouble(take);
    }

    /// <summary>Asks for a video that doubles a harvest, whatever has gathered by then.</summary>
    public static void AskDouble(Action<int> take) => GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => take(2));

    /// <summary>What a card shows of a harvest: how much it is, and the buttons that take it once and twice over.</summary>
    public static Column View(out Label amount, Action onCollect, Action onDouble) =>
        Column(
            Card(Caption("Gathered").Left(), Amount(Icons.Material, out amount, 32)),
            Actions(Button("Collect", onCollect, ButtonStyle.Gold), DoubleButton(onDouble))).Gap(22).FillWidth();

    public static PillButton DoubleButton(Action onDouble) =>
        Button("x2", onDouble, ButtonStyle.Success).WithGlyph(Glyphs.Video).Named("Collect x2");

    static bool TryPay(long amount, Vector2 shownAt)
    {
        if (amount <= 0)
            return false;

        DataGameSave.dataLocal.M_Material += amount;
        CollectMaterialFx.OnCanvas(shownAt).SetFxGathered(amount);
        return true;
    }
}
