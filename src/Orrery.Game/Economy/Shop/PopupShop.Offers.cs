namespace Orrery.Game.Economy;

// The daily offers. A counter above the limit is a free claim; from the limit down it is the videos that are left today.
public sealed partial class PopupShop
{
    const int Limit = GameManager.MAX_WATCH_ADS_PER_DAY_LIMIT;
    const int OfferDiamonds = 50, FreeRestoreMinutes = 5;

    public void OnPressed_WatchToGet30Diamonds() => ClaimByVideo(MetaDataKey.SHOP_GET_DIAMOND_COUNT, GiveDiamonds);

    public void OnPressed_WatchToAutoRestore5Minutes() =>
        ClaimByVideo(MetaDataKey.SHOP_AUTO_RESTORE_COUNT, () => GiveAutoRestore(GameManager.AUTO_RESTORE_WATCH_ADS_MINUTE));

    public void OnPressed_WatchToAutoShootReset() => ClaimByVideo(MetaDataKey.SHOP_TOTAL_ATTACK_COUNT, GiveAutoShots);

    public void OnPressed_Free30Diamonds() => Claim(MetaDataKey.SHOP_GET_DIAMOND_COUNT, GiveDiamonds);

    public void OnPressed_FreeAutoRestore5Minutes() =>
        Claim(MetaDataKey.SHOP_AUTO_RESTORE_COUNT, () => GiveAutoRestore(FreeRestoreMinutes));

    public void OnPressed_FreeAutoShootReset() => Claim(MetaDataKey.SHOP_TOTAL_ATTACK_COUNT, GiveAutoShots);

    public void UpdateWatchAdsButtonDisplay()
    {
        foreach (var (counter, free, video) in offers)
        {
            var left = ClaimsLeft(counter);
            free.Active = left == Limit + 1;
            video.Active = !free.Active;
            video.Caption.Text = $"{left}/{Limit}";
            video.Style = left > 0 ? ButtonStyle.Primary : ButtonStyle.Muted;
        }
    }

    static int ClaimsLeft(string counter) => DataGameSave.GetMetaDataNumber(counter);

    static void GiveDiamonds()
    {
        Wallet.Diamond += OfferDiamonds;
        Congratulate($"{TextMan.Get("Your reward")}\n{OfferDiamonds}");
        PopupConfirm.ShowMatImg(Icons.Diamond);
    }

    static void GiveAutoRestore(int minutes)
    {
        AutoRestore.Extend(minutes);
        Congratulate(TextMan.Format("You activated auto restore for {0} mins.", minutes));
    }

    static void GiveAutoShots()
    {
        DataGameSave.autoShootCount += GameManager.MAX_AUTO_SHOOT_COUNT;
        Congratulate(TextMan.Get("Autoshoot Reset"));
    }

    // The video is paid for before it plays, and a video that is closed early is lost; the count shown stays as it was.
    static void ClaimByVideo(string counter, Action give)
    {
        var left = ClaimsLeft(counter);
        if (left <= 0)
        {
            PopupConfirm.Tell("Oops", "You reach watch ads limit for today");
            return;
        }

        DataGameSave.SaveMetaData(counter, left - 1);
        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() => Grant(give));
    }

    void Claim(string counter, Action give)
    {
        DataGameSave.SaveMetaData(counter, Limit);
        Grant(give);
        UpdateWatchAdsButtonDisplay();
    }

    // The reward goes into the save that also carries its claim, so that neither can be kept without the other.
    static void Grant(Action give)
    {
        give();
        DataGameSave.Save();
    }
}
