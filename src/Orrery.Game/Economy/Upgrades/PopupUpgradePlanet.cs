namespace Orrery.Game.Economy;

/// <summary>The Upgrade screen of the home scene, where material is spent on the selected planet.</summary>
public sealed partial class PopupUpgradePlanet : Popups
{
    /// <summary>Set by every new tier, and never cleared.</summary>
    const string RedDotAvatarKey = "redDotAvatar";

    /// <summary>The planet and its strengths; the upgrading of skins; the element effects.</summary>
    enum Tab { Detail, Upgrade, Effect }

    bool isManage;

    /// <summary>The gathered material that the collect button shows, which it writes again only when that changes.</summary>
    int shownCollect;

    /// <summary>The screen of the home scene; none in any other.</summary>
    public static PopupUpgradePlanet? Instance => UIMultiScreenCanvasMan.Instance?.popupUpgrade;

    /// <summary>True from the first filling until the screen is closed as a popup.</summary>
    public bool IsShow { get; private set; }

    public PlanetController Planet { get; private set; } = null!;

    public override float? ScaleFactor => Rest;

    static SpaceManager PlayerSystem => SpaceManager.Instance;

    static DataGameLocal Wallet => DataGameSave.dataLocal;

    DataPlanet Record => Planet.DataPlanet;

    bool IsInView => IsOpen || UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Upgrade;

    public void OnSwitchedToUpgradeScreen()
    {
        ShowInPlace();
        CheckShowGroup();
        skinPlanetManager.ReadDataPlanetCell();
        InitSkinCellMiniList();
        SetData();
    }

    /// <summary>Fills the screen for the selected planet.</summary>
    public void SetData()
    {
        if (PlayerSystem.PlanetSelect.OrNull() is not { } selected)
            return;

        Planet = selected;
        IsShow = true;
        OnDetail();
        ShowWarningText(null);
        ShowTier();
        Check();
        planetScroller.RefreshActives();
        UpdateMoney(Planet.MoneyCollect);
        redDotAvatar.Active = Utilities.GetPlayerPrefsBool(RedDotAvatarKey);
        ShowWornSkin(scrollToIt: true);
    }

    public void ShowWarningText(string? text)
    {
        warningText.Text = text ?? "";
        warningText.Active = text is not null;
        warningText.Pulse(1.08f);
    }

    public void OnNextPlanet(bool next) => Select(Neighbour(next));

    public void OnClockWise(bool clockwise) => Planet.InverseClockwise(clockwise);

    public void UpdateMoney(int amount)
    {
        shownCollect = amount;
        detailTxt_CurrentCollectMaterial.Text = $"{TextMan.Get("Collect")} {Utilities.MoneyShorter(amount, 1)}";
    }

    public void OnCollect() => Collect(1);

    public void OnCollectX2() => Harvest.OfferDouble(Planet.MoneyCollect, Collect);

    public void ButtonGroupUpgrade() => ShowGroup(manage: false);

    public void ButtonGroupManage() => ShowGroup(manage: true);

    public void CheckShowGroup()
    {
        group_Manage.Active = isManage;
        group_Upgrade.Active = !isManage;
    }

    public void OnDetail() => ShowTab(Tab.Detail);

    public void OnUpgrade() => ShowTab(Tab.Upgrade);

    public void OnClose() => CloseThen(() =>
    {
        IsShow = false;
        PlayerSystem.Deselect();
        DataGameSave.Save();
    });

    public override void Appear()
    {
        base.Appear();
        SetData();
    }

    protected override void OnUpdate()
    {
        redDotUpgrade.Active = PlayScenesManager.InstanceOrNull?.redDotUpgrades is [{ Active: true }, ..];
        if (!IsShow || !IsInView)
            return;

        Panel.Interactable = FindPlanet();
        if (Panel.Interactable)
            ShowLiveState();
    }

    /// <summary>Falls back on the first planet, since a restored system has new ones. False while it has none.</summary>
    bool FindPlanet()
    {
        if (!Planet.IsAlive())
            Select(PlayerSystem.Planets.FirstOrDefault());
        return Planet.IsAlive();
    }

    PlanetController? Neighbour(bool next) =>
        PlayerSystem.ListSpace.ElementAtOrDefault(Planet.Manager.IndexSpace + (next ? 1 : -1))?.Planet;

    void Select(PlanetController? planet)
    {
        if (planet is null)
            return;

        PlayerSystem.PlanetSelect = planet;
        PlayerSystem.HideFxBack();
        SetData();
    }

    void Collect(int times)
    {
        if (!Planet.IsAlive())
            return;

        Harvest.Take(Planet, times, detailTxt_CurrentCollectMaterial.Position);
        shownCollect = 0;
        detailTxt_CurrentCollectMaterial.Text = "000";
    }

    /// <summary>What changes by itself while the player looks on.</summary>
    void ShowLiveState()
    {
        if (Planet.MoneyCollect != shownCollect)
            UpdateMoney(Planet.MoneyCollect);
        previous.Active = Neighbour(next: false) is not null;
        following.Active = Neighbour(next: true) is not null;
        direction.Selected = Record.ClockWise ? 1 : 0;
        foreach (var (element, button) in elementButtons)
            button.Background = element == Planet.Type ? Theme.Outlined(Icons.ElementColor((int)element)) : Theme.Card;
    }

    void ShowGroup(bool manage)
    {
        isManage = manage;
        CheckShowGroup();
    }

    void ShowTab(Tab tab)
    {
        tabs.Selected = (int)tab;
        foreach (var (index, page) in pages.Index())
            page.Active = index == (int)tab;
    }

    void SetRedDotAvatar()
    {
        redDotAvatar.Active = true;
        Utilities.SetPlayerPrefsBool(RedDotAvatarKey, true);
    }
}
