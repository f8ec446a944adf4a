namespace Orrery.Game.Economy;

/// <summary>Takes what a planet or the sun has gathered into the wallet.</summary>
static class Harvest
{
    /// <param name="shownAt">The point of the canvas from which the amount flies off.</param>
    public static void Take(PlanetController planet, int times, Vector2 shownAt)
    {
        Pay((long)planet.MoneyCollect * times, shownAt);
        planet.ResetCollect(true);
    }

    public static void Take(MainPlanetController sun, int times, Vector2 shownAt)
    {
        Pay((long)sun.MoneyCollect * times, shownAt);
        sun.ResetCollect();
    }

    /// <summary>Offers a video that doubles a harvest, unless there is nothing to double.</summary>
    public static void OfferDouble(int pending, Action<int> take)
    {
        if (pending > 0)
            GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => take(2));
    }

    /// <summary>The buttons that collect once, and twice over after a video.</summary>
    public static Row Buttons(Action onCollect, Action onDouble) =>
        Row(Button("Collect", onCollect, ButtonStyle.Gold).FillWidth(), DoubleButton(onDouble)).Gap(14).FillWidth();

    public static PillButton DoubleButton(Action onDouble) =>
        Button("x2", onDouble, ButtonStyle.Success).WithGlyph(Glyphs.Video).Named("Collect x2");

    static void Pay(long amount, Vector2 shownAt)
    {
        if (amount <= 0)
            return;

        DataGameSave.dataLocal.M_Material += amount;
        Sounds.PlayCollect();

        // What was gathered already holds the booster, which the label would apply again.
        CollectMaterialFx.OnCanvas(shownAt).SetFx((float)amount / DataGameSave.dataLocal.itemX2.multiplyNumber, TypePlanet.Default);
    }
}
