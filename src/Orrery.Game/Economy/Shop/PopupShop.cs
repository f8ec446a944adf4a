namespace Orrery.Game.Economy;

/// <summary>The shop: a tab of what money and videos buy and a tab of what diamonds buy, between which its rows slide.</summary>
public sealed partial class PopupShop : Popups
{
    const string Path = "Pop-ups/Shop/Popup Shop";

    /// <summary>How far a row lies to either side of the middle, with one of its two pages in view.</summary>
    const float PageOffset = 487;

    const float SlideSeconds = 0.5f, Stagger = 0.15f, FadeSeconds = 0.2f;

    /// <summary>The tab that the shop opened on, to which it returns whenever it shows again.</summary>
    public bool IsDiamond { get; private set; } = true;

    /// <summary>Which tab the rows last slid to.</summary>
    bool showsDiamonds = true;

    static DataGameLocal Wallet => DataGameSave.dataLocal;

    public static void Show(bool isDiamond)
    {
        var shop = CheckInstance<PopupShop>(Path);
        shop.IsDiamond = isDiamond;
        shop.Appear();
        MenuAnimation.Instance.OrNull()?.CloseMenu();
    }

    /// <summary>Reports a purchase. Its name is no part of the report.</summary>
    public static void TrackBuy(string productName, StoreProduct product) => ServerSystem.TrackBuy(product);

    public override void Appear()
    {
        base.Appear();
        SetShopUI();
        OnChooseShop(IsDiamond);
        UpdateWatchAdsButtonDisplay();
    }

    /// <summary>Unlike other close buttons, this one does not wait for the rows to come to rest.</summary>
    public void Onclose()
    {
        Disappear();
        Sounds.PlayClick();
    }

    public void OnChooseShop(bool isDiamond)
    {
        if (!GameStatics.IsAnimating)
            Slide(isDiamond);
        tabs.Selected = showsDiamonds ? 0 : 1;
    }

    public void SetShopUI()
    {
        foreach (var (item, button) in storeButtons)
            button.Caption.Text = IAPManager.Instance.PriceOf(item);
        SetItemButtonUI();
    }

    public void SetItemButtonUI()
    {
        foreach (var (button, cost) in ItemBtns)
            button.Style = Wallet.Diamond < cost ? ButtonStyle.Muted : ButtonStyle.Gold;

        X2Btn.Interactable = !Wallet.itemX2.IsActived;
    }

    // Bound to no button.
    public void OnPressed_BuyAutoRestore() { }

    public void CheckShowButton() { }

    // The shop covers the currency bar, and the wallet also changes behind its back.
    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;

        diamondTxt.Text = Digits(Wallet.Diamond);
        materialTxt.Text = Utilities.MoneyShorter(Wallet.M_Material, 1);
    }

    // Coming back from under a message, the shop is in place already and nothing moves.
    protected override void PlayOpening()
    {
        if (!Panel.Active)
        {
            Panel.At(0, -60);
            Panel.Alpha = Background.Alpha = 0;
            Panel.Active = Background.Active = true;
        }

        Panel.MoveLocalYTo(0, FadeSeconds).Eased(Ease.OutCubic);
        Fade(1);
    }

    protected override void PlayClosing(Action done) => Fade(0).Then(() =>
    {
        Panel.Active = Background.Active = false;
        done();
    });

    Tween Fade(float alpha)
    {
        Background.FadeTo(alpha, FadeSeconds);
        return Panel.FadeTo(alpha, FadeSeconds);
    }

    void Slide(bool toDiamonds)
    {
        GameStatics.IsAnimating = true;
        showsDiamonds = toDiamonds;
        foreach (var (index, line) in Lines.Index())
        {
            line.CancelTweens();
            line.MoveLocalXTo(toDiamonds ? PageOffset : -PageOffset, SlideSeconds).After(index * Stagger)
                .Eased(index == 0 && !toDiamonds ? Ease.OutBack : Ease.InOutBack);
        }

        Node.Delay((Lines.Count - 1) * Stagger + SlideSeconds, () => GameStatics.IsAnimating = false);
        Sounds.PlayClick();
    }
}
