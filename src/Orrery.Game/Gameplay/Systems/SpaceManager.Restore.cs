namespace Orrery.Game.Gameplay;

// The home screen's panel of destroyed planets, and the ways of getting them back sooner.
public sealed partial class SpaceManager
{
    const int MostOrbits = 11;
    const float VideoOfferDelay = 3;

    public Label? txtAutoRestoreCount;

    public Element? restoreTimePanelGo { get; private set; }

    /// <summary>A row for each orbit; none in a scene without the panel.</summary>
    public List<RestoreRow> restoreTimeItems { get; } = [];

    static int AutoRestoreVideosLeft => DataGameSave.GetMetaDataNumber(MetaDataKey.SHOP_AUTO_RESTORE_COUNT);

    /// <summary>The template of the panel, which shows itself while a planet waits. The scene gives it its place.</summary>
    public Element BuildRestorePanel()
    {
        foreach (var orbit in Enumerable.Range(0, MostOrbits))
            restoreTimeItems.Add(new RestoreRow(() => RestoreForDiamonds(orbit)));
        var video = Button("Restore all", WatchAdsToRestoreAllPlanet, ButtonStyle.Success).WithGlyph(Glyphs.Video).Small()
            .Sized(RestoreRow.RowWidth, 48).Hidden();
        video.Delay(VideoOfferDelay, () => video.Active = true);
        return restoreTimePanelGo = Column().With(restoreTimeItems).With(video).Gap(6).Named("Restore panel").Hidden();
    }

    /// <summary>Shows an orbit's countdown and gives back its row, or hides the row when the time is over.</summary>
    public RestoreRow? ShowRestoreTime(int orbit, long seconds)
    {
        var row = restoreTimeItems.ElementAtOrDefault(orbit);
        row?.Show(Profile.ListPlanet[orbit], seconds);
        restoreTimePanelGo?.Active = Playing.SystemInView && restoreTimeItems.Exists(static row => row.Active);
        return seconds >= 0 ? row : null;
    }

    /// <summary>Every planet that the profile holds arrives afresh, and those that were destroyed come back.</summary>
    public void WatchAdsToRestoreAllPlanet() => GoogleMobileAdsManager.Instance.ShowRewardedVideo(() =>
    {
        foreach (var planet in Planets.Where(planet => planet.Manager.IndexSpace < Profile.ListPlanet.Count))
            EndWait(planet);
        DataGameSave.Save();
        PopupConfirm.Tell("Congratulations", "You planets are restored");
    });

    public void WatchAdsToAutoRestore()
    {
        if (AutoRestoreVideosLeft <= 0)
        {
            PopupConfirm.Tell("Oops", "You reach watch ads limit for today", then: () => PopupShop.Show(isDiamond: true));
            return;
        }

        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() =>
        {
            DataGameSave.SaveMetaData(MetaDataKey.SHOP_AUTO_RESTORE_COUNT, AutoRestoreVideosLeft - 1);
            ShowAutoRestoreCount();
            AutoRestore.Announce();
        });
    }

    void RestoreForDiamonds(int orbit)
    {
        if (ListSpace.ElementAtOrDefault(orbit)?.Planet is not { DataPlanet.IsDestroyed: true } planet)
            return;

        var price = GameManager.IsAutoRestorePlanet ? 0 : restoreTimeItems[orbit].Price;
        if (DataGameSave.dataLocal.Diamond < price)
        {
            PopupShop.Show(isDiamond: true);
            return;
        }

        DataGameSave.dataLocal.Diamond -= price;
        EndWait(planet);
        DataGameSave.Save();
    }

    void EndWait(PlanetController planet)
    {
        planet.DataPlanet.ShootTime = DateTime.MinValue;
        planet.SetData();
        ShowRestoreTime(planet.Manager.IndexSpace, seconds: -1);
    }

    public void ShowAutoRestoreCount() =>
        txtAutoRestoreCount?.Text = $"{AutoRestoreVideosLeft}/{GameManager.MAX_WATCH_ADS_PER_DAY_LIMIT}";
}
