namespace Orrery.Game.Gameplay;

/// <summary>Runs the home scene: what happens on arriving, the red dots, and the buttons round the system.</summary>
public sealed partial class PlayScenesManager : Singleton<PlayScenesManager>
{
    /// <summary>The sun levels from which the player gets the gift letter, and the gift of skins.</summary>
    public const int GiftLetterLevel = 5, AllSkinsLevel = 10;

    public readonly List<Element> redDotUpgrades = [];
    public Element redDotMail = null!, redDotMeteorFallEvent = null!, redDot_buttonMailDev = null!;
    public Label namePlayerTxt = null!, autoRestoreCountDown = null!;

    /// <summary>While set, the planets stop at the end of their step along the orbit.</summary>
    public bool pausingSpins;

    public void UpdateNameText() => namePlayerTxt.Text = DataGameSave.dataServer.Name;

    /// <summary>Refills the shop's daily offers on a new day. One more than the limit stands for a free claim.</summary>
    public static void CheckRestoreShopWatchAdsCount()
    {
        const int limit = GameManager.MAX_WATCH_ADS_PER_DAY_LIMIT;
        DataGameSave.GetDailyCount(MetaDataKey.SHOP_GET_DIAMOND_COUNT, MetaDataKey.SHOP_GET_DIAMOND_DAYCODE, limit + 1);
        DataGameSave.GetDailyCount(MetaDataKey.SHOP_AUTO_RESTORE_COUNT, MetaDataKey.SHOP_AUTO_RESTORE_DAYCODE, limit);
        DataGameSave.GetDailyCount(MetaDataKey.SHOP_TOTAL_ATTACK_COUNT, MetaDataKey.SHOP_TOTAL_ATTACK_DAYCODE, limit);
    }

    /// <summary>Shows the attacks suffered. The popup charges them, so the profile forgets them here.</summary>
    public void OnShowAttackInfo(bool skipWhenEmpty)
    {
        var attacks = DataGameSave.dataServer.GetAttackedInfo() ?? [];
        if (skipWhenEmpty && attacks.Count == 0)
            return;

        PopupAttackedInfo.Show(attacks);
        if (DataScriptableObject.Instance.notClearAttackedInfo)
            return;

        DataGameSave.dataServer.isAttackedCode = null;
        DataGameSave.Save();
    }

    public void CheckShowAutoRestore()
    {
        SpaceManager.Instance.ShowAutoRestoreCount();
        var left = TimeSpan.FromTicks(DataGameSave.autoRestoreEndTime - GameManager.UtcNow.Ticks);
        autoRestoreCountDown.Active = left > TimeSpan.Zero;
        autoRestoreCountDown.Text = TextMan.Format("{0:D2}h:{1:D2}m:{2:D2}s", (long)left.TotalHours, left.Minutes, left.Seconds);
    }

    /// <summary>While the server offers it, gives a piece of every skin to a player at level 10, once.</summary>
    public void CheckShowRewardAllSkin()
    {
        if (DataGameSave.remoteConfig.GetValueOrDefault(RemoteConfigKey.FULL_SKIN) != "true"
            || DataGameSave.dataServer.level < AllSkinsLevel
            || DataGameSave.GetMetaData(MetaDataKey.FULL_SKIN_RECEIVED) == "true")
            return;

        // The pieces go into the same save as the mark, so that a crash before its answer cannot keep the one without the
        // other; a refused save takes back both, and the gift is tried again.
        DataGameSave.SaveMetaData(MetaDataKey.FULL_SKIN_RECEIVED, "true");
        AddToEverySkin(+1);
        DataGameSave.Save(AnnounceAllSkins, () =>
        {
            AddToEverySkin(-1);
            DataGameSave.SaveMetaData(MetaDataKey.FULL_SKIN_RECEIVED, "false");
        });
    }

    public void CheckRedDotMeteorFallEvent() => redDotMeteorFallEvent.Active = PopupMeteorFallEventScript.HasUnclaimedPrize;

    public void OnMailBoxButtonClick() => MailboxManager.OnMail();

    public void OnRatingButtonClick() => PopupRating.Show();

    public void OnEventButtonClick() => PopupCustom.Show("Prefabs/Pop-ups/Custom/Popup Meteor Fall Event");

    protected override void OnStart()
    {
        // The lock is cleared first, because the attack log takes it while it opens.
        GameStatics.IsAnimating = Popups.IsShowed && GameStatics.IsAnimating;
        PopupCustom.showing = "";
        OnShowAttackInfo(skipWhenEmpty: true);
        UpdateNameText();
        CheckRestoreShopWatchAdsCount();
        CheckShowAutoRestore();
        ReadDataQuest();
        Node.Delay(1, FetchFromServer);
        Repeat(2, 1, CheckEverySecond);
    }

    protected override void OnUpdate()
    {
        UpdateQuests();
        redDot_buttonMailDev.Active =
            DataGameSave.GetMetaData(MetaDataKey.GIFT_LETTER) != "true" || DataGameSave.dataServer.level < GiftLetterLevel;
    }

    static void FetchFromServer()
    {
        DataGameSave.GetRandomEnemy();
        DataGameSave.GetBossData();
        DataGameSave.GetTopRank();
        DataGameSave.GetRankChartData();
        DataGameSave.GetBattlePassEnemy();
        DataGameSave.GetListNeightborEnemy();
        if (!Prefs.Has(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED))
            Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, "true");
    }

    static void AddToEverySkin(int pieces)
    {
        for (var i = 0; i < DataGameSave.skinPieces.Count; i++)
            DataGameSave.skinPieces[i] = Math.Max(0, DataGameSave.skinPieces[i] + pieces);
    }

    static void AnnounceAllSkins()
    {
        UIMultiScreenCanvasMan.Instance?.popupUpgrade.RefreshSkins();
        PopupConfirm.TellNews("ReceiveGift", "All skin unlocked");
    }

    void CheckEverySecond()
    {
        CheckShowAutoRestore();
        CheckShowRewardAllSkin();
        UpdateTotalCollect();
        CheckRedDotMeteorFallEvent();
        var canUpgrade = SpaceManager.Instance.CheckCanUpgrade();
        foreach (var dot in redDotUpgrades)
            dot.Active = canUpgrade;
        redDotMail.Active = !Mails.Own.All(Mails.IsRead);
    }
}
