namespace Orrery.Game.Economy;

// Buying levels, and rising to the next tier.
public sealed partial class PopupUpgradePlanet
{
    /// <summary>Shows what the wallet holds and affords. The currency bar calls it whenever a balance changes.</summary>
    public static void Check()
    {
        if (Instance is not { } screen || !screen.Planet.IsAlive())
            return;

        foreach (var (stat, card) in screen.cards)
            card.Buy.Interactable = UpgradeRules.CanBuy(screen.Record, stat, Wallet.M_Material);
        screen.SetCostEffects();
    }

    public void SetDataSize() => ShowStat(PlanetStat.Size);

    public void SetDataSpeed() => ShowStat(PlanetStat.Speed);

    public void SetDataHeavier() => ShowStat(PlanetStat.Weight);

    public void OnUpBigger() => BuyOne(PlanetStat.Size);

    public void OnUpFaster() => BuyOne(PlanetStat.Speed);

    public void OnUpHeavier() => BuyOne(PlanetStat.Weight);

    /// <summary>Buys levels until the material runs short. A planet that is full then rises a tier, at most once.</summary>
    public void OnPressed_AutoUpgrade()
    {
        if (!FindPlanet())
            return;

        ShowWarningText(null);
        HashSet<PlanetStat> bought = [];
        foreach (var stat in UpgradeRules.MissingLevels(Record))
        {
            if (!TryBuy(stat))
                break;

            bought.Add(stat);
        }

        if (!UpgradeRules.IsFull(Record))
            ShowWarningText(TextMan.Get("not_enough_materials"));
        else if (OnNewPlanet())
            return;

        if (bought.Count > 0)
            ShowPurchase(bought);
    }

    /// <returns>Whether the tier went up.</returns>
    public bool OnNewPlanet()
    {
        if (UpgradeRules.TierRefusal(Record.Name, PlayerSystem.MainPlanet.Data.Level) is { } refusal)
        {
            ShowWarningText(TextMan.Get(refusal));
            return false;
        }

        Record.Name++;
        foreach (var stat in UpgradeRules.Stats)
            SetLevel(stat, 0);
        Planet.OnNewPlanet();
        GameManager.needToSaveData = true;

        SetRedDotAvatar();
        ShowWarningText(null);
        ShowTier();
        Check();
        Celebrate(Effects.TierUp);
        AnnounceLevelUp();
        return true;
    }

    /// <summary>Shows the planet's strengths, those in green that have changed since they were last shown.</summary>
    public void UpdateDetailPanel()
    {
        Show(detailTxt_Gravity, "{0} N", Record.GetGravity());
        Show(detailTxt_Size, "{0} Km2", Record.GetSize());
        // Hit points are a bare number.
        Show(detailTxt_HP, "{0}", Record.GetHP());
        Show(detailTxt_Speed, "{0} Km/h", Record.GetSpeed());
        Show(detailTxt_Material, "{0} mat/s", Record.GetCollectMaterial(), decimals: 0);

        static void Show(Label label, string format, float value, int decimals = 1)
        {
            var text = TextMan.Format(format, Utilities.MoneyShorter((long)value, decimals));
            label.Color = text == label.Text ? Palette.Text : Palette.Green;
            label.Text = text;
        }
    }

    void BuyOne(PlanetStat stat)
    {
        if (!TryBuy(stat))
            return;

        ShowWarningText(null);
        ShowPurchase([stat]);
    }

    bool TryBuy(PlanetStat stat)
    {
        if (UpgradeRules.Price(Record, stat) is not { } price || Wallet.M_Material < price)
            return false;

        SetLevel(stat, UpgradeRules.Level(Record, stat) + 1);
        Wallet.M_Material -= price;
        if (stat == PlanetStat.Size)
            PlayerSystem.UpdateRadiusAllPlanet();
        Wallet.UpgradePlanet++;
        DailyMissions.Advance(DailyQuests.UpgradePlanet);
        AnalyticsManager.TrackUpgradePlanet(stat.ToString());

        // Going home is how this screen is closed, so that is when its purchases are saved.
        GameManager.needToSaveData = true;
        return true;
    }

    void SetLevel(PlanetStat stat, int level)
    {
        if (stat == PlanetStat.Size)
            Planet.LevelSize = level;
        else if (stat == PlanetStat.Speed)
            Planet.LevelSpeed = level;
        else
            Planet.LevelHeavier = level;
    }

    void ShowPurchase(IEnumerable<PlanetStat> stats)
    {
        foreach (var stat in stats)
            cards[stat].Rise(UpgradeRules.Level(Record, stat), UpgradeRules.Price(Record, stat));
        UpdateDetailPanel();
        Check();
        Celebrate(Effects.Upgrade);
    }

    /// <summary>Shows the tier and its levels afresh, with nothing marked as changed.</summary>
    void ShowTier()
    {
        nameTxt.Text = TextMan.Get(Record.Name.ToString());
        levelTxt.Text = $"Lv. {(int)Record.Name + 1}";
        tierPicture.Sprite = PlanetArt.Frames((int)Record.Name)[0];
        spriteAnim.Set(Record.Name.ToString());
        SetDataSize();
        SetDataSpeed();
        SetDataHeavier();
    }

    void ShowStat(PlanetStat stat)
    {
        cards[stat].Show(UpgradeRules.Level(Record, stat), UpgradeRules.Price(Record, stat));
        UpdateDetailPanel();
    }
}
