/*
 * Builds the shop's panel: a header with the balances and the tabs, above rows that each carry a
 * diamonds page and a materials page. While Layout runs, the button makers enter what they make in
 * ItemBtns, storeButtons and offers. Later updates work from those lists: SetShopUI writes the
 * store prices, SetItemButtonUI colours buttons by what the wallet can pay, and
 * UpdateWatchAdsButtonDisplay picks the free or the video button. Slide moves the rows in Lines. A
 * button made without these makers would be left out of the updates.
 */
using System.Globalization;

namespace Orrery.Game.Economy;

public sealed partial class PopupShop
{
    const float PanelWidth = 776, PageWidth = 728, ShelfHeight = 256, BannerHeight = 112;

    /// <summary>
    /// SetItemButtonUI only restyles these by cost: at 299 diamonds a button for 300 is muted, at
    /// 300 it is gold. The buy methods therefore check the balance themselves.
    /// </summary>
    readonly List<(PillButton Button, int Cost)> ItemBtns = [];
    readonly List<(IAPItem Item, PillButton Button)> storeButtons = [];
    readonly List<(string Counter, PillButton Free, PillButton Video)> offers = [];

    /// <summary>
    /// The order from top to bottom is also the order of the slide. Each row starts 0.15 seconds
    /// after the one above, so the seven rows are at rest after 6 × 0.15 + 0.5 = 1.4 seconds, and
    /// one more row lengthens the time in which the tabs do not respond.
    /// </summary>
    IReadOnlyList<Element> Lines = [];
    TabStrip tabs = null!;
    PillButton X2Btn = null!;
    Label diamondTxt = null!, materialTxt = null!;

    [Resource(Folder + Path)]
    static Node Build() => new PopupShop().Layout();

    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);

    static Row Shelf(params IEnumerable<Element> wares) => Row().With(wares).High(ShelfHeight);

    static Row Section(string id) => Row(Title(id, 28).Tinted(Palette.Secondary), Divider()).Gap(16).Padded(6, 0).High(38);

    /// <summary>One row of the shop, with what it shows on either tab.</summary>
    static Element Line(Element diamondPage, Element materialPage) =>
        Layered(diamondPage.Wide(PageWidth).At(-PageOffset, 0), materialPage.Wide(PageWidth).At(PageOffset, 0)).At(PageOffset, 0);

    /// <summary>
    /// The buttons are layered in one place and not set side by side, so a ware with two of them
    /// needs one to be inactive, as UpdateWatchAdsButtonDisplay arranges for the offers.
    /// </summary>
    static Column Ware(Sprite picture, Color light, string amount, string id, params IEnumerable<PillButton> buttons) =>
        Column(
                Layered(Halo(light.WithAlpha(0.5f), 200), Picture(picture, 104)).High(106),
                Value(amount, 30).High(36),
                Note(id).Sized(Length.Fill, 30),
                Layered().With(buttons.Select(button => button.FillWidth())).FillWidth().Padded(2, 6, 2, 0))
            .Gap(0).Padded(10).Fill().Backed(Theme.Lit(light));

    static Row Banner(Sprite picture, Color light, string id, PillButton button) =>
        Card(
                Layered(Halo(light.WithAlpha(0.5f), 150), Picture(picture, 84)),
                Caption(id).Left().FillWidth(),
                button.Wide(170))
            .Padded(18, 6).High(BannerHeight).Backed(Theme.Lit(light));

    /// <summary>
    /// Hands the label out so that OnUpdate can keep it in step with the wallet while the shop is
    /// open.
    /// </summary>
    static Row Balance(Sprite icon, out Label amount) =>
        Amount(icon, out amount, 24).Padded(14, 0, 18, 0).High(52).Backed(Theme.Well with { Radius = 26 });

    Element Layout()
    {
        // Diamond_4 has no ware among the packs, because OnBuy treats it as the VIP pass; its
        // store item is priced on the Battle Pass banner instead.
        Lines =
        [
            Line(Section("Diamonds"), Section("Materials")),
            Line(
                Shelf(
                    Pack(TypeShopItem.Diamond_1, "Handful"),
                    Pack(TypeShopItem.Diamond_2, "Heap"),
                    Pack(TypeShopItem.Diamond_3, "Hoard")),
                Shelf(Material(TypeShopItem.Default), Material(TypeShopItem.Fire), Material(TypeShopItem.Ice))),
            Line(
                Shelf(Pack(TypeShopItem.Diamond_5, "Sack"), Pack(TypeShopItem.Diamond_6, "Chest")),
                Shelf(Material(TypeShopItem.Air), Material(TypeShopItem.Antimatter), Material(TypeShopItem.Gravity))),
            Line(Section("Daily offers"), Section("Random packs")),
            Line(DailyOffers(), RandomPacks()),
            Line(
                Banner(Icons.Crown, Palette.Gold, "Battle Pass VIP",
                    StoreButton(TypeShopItem.BattlePass, IAPItem.Diamond_4)),
                Banner(Icons.Booster, Palette.Gold, "X2 booster",
                    X2Btn = DiamondButton(TypeShopItem.X2, ShopData.Material[TypeShopItem.X2].Cost))),
            Line(
                Banner(Icons.Restore, Palette.Green, "Auto restore for 2 hours",
                    StoreButton(TypeShopItem.AutoRestoreIAP, IAPItem.Diamond_7)),
                Banner(Icons.ColorfulStone, Palette.Antimatter, "10 Planet Cores",
                    DiamondButton(TypeShopItem.PlanetCore, ShopData.AutoRestoreDiamondPrice))),
        ];

        var header = Row(
            Title("Shop").Left(),
            Balance(Icons.Material, out materialTxt),
            Balance(Icons.Diamond, out diamondTxt),
            IconButton("Close", Glyphs.Close, Onclose, ButtonStyle.Bare, 64).Silent());
        // Tab 0 is diamonds, the same numbering that OnChooseShop writes to Selected. A press
        // during a slide moves no rows, and OnChooseShop then sets the selection back to the tab
        // the rows went to.
        tabs = Tabs(tab => OnChooseShop(isDiamond: tab == 0), "Diamonds", "Materials");
        // Slide plays the click for the tabs, as Onclose and OnBuy do for their own silent
        // buttons; without this a press could sound twice.
        foreach (var tab in tabs.Buttons)
            tab.Silent();

        var top = Column(header.Padded(8, 0, 0, 0).FillWidth(), tabs).Wide(PageWidth);
        // Clipping is what hides the other page. The two pages of a row lie 2 × 487 = 974 apart,
        // so the hidden one begins 974 - 364 = 610 from the middle, well past the column's edge at
        // 772 / 2 = 386. Wider pages or a smaller PageOffset eat into that gap.
        var rows = Column().With(Lines).Gap(10).Padded(0, 8).Wide(PanelWidth - 4).Set(column => column.Clips = true);
        return Overlay(this, Column(top, rows).Gap(4).Padded(0, 20, 0, 16).Wide(PanelWidth).Backed(Theme.Dialog).Blocking());
    }

    Row DailyOffers() => Shelf(
        Ware(Icons.DiamondPile(0), Palette.Cyan, Digits(OfferDiamonds), "Diamonds",
            OfferButtons(MetaDataKey.SHOP_GET_DIAMOND_COUNT, OnPressed_Free30Diamonds, OnPressed_WatchToGet30Diamonds)),
        Ware(Icons.Restore, Palette.Green, $"{GameManager.AUTO_RESTORE_WATCH_ADS_MINUTE}:00", "Auto restore",
            OfferButtons(MetaDataKey.SHOP_AUTO_RESTORE_COUNT,
                OnPressed_FreeAutoRestore5Minutes, OnPressed_WatchToAutoRestore5Minutes)),
        Ware(Icons.AutoShot, Palette.Red, Digits(GameManager.MAX_AUTO_SHOOT_COUNT), "Auto shots",
            OfferButtons(MetaDataKey.SHOP_TOTAL_ATTACK_COUNT, OnPressed_FreeAutoShootReset, OnPressed_WatchToAutoShootReset)));

    Row RandomPacks()
    {
        return Shelf(
            Random(Icons.ElementStone((int)TypeMaterial.Gravity), Palette.Gravity, "Stones", ShopData.RandomStonesPrice,
                CheckAndBuy10RandomStones),
            Random(Icons.Chest, Palette.Gold, "Elements", ShopData.RandomElementsPrice, CheckAndBuy10RandomEffectStones),
            Random(Icons.SkinPiece, Palette.Cyan, "Skins", ShopData.RandomSkinsPrice, CheckAndBuySuccessRandom10Avatars));

        // The price given here only labels and colours the button. The buy method charges by its
        // own reading of ShopData, so both must name the same constant.
        Column Random(Sprite picture, Color light, string id, int price, Action buy) =>
            Ware(picture, light, Digits(ShopData.PackSize), id, DiamondButton($"Buy {id}", price, buy));
    }

    Column Pack(TypeShopItem pack, string id)
    {
        var item = StoreItemOf(pack);
        var amount = Digits(ShopData.DiamondValue[(int)item]);
        return Ware(Products.Of(item).Picture(), Palette.Cyan, amount, id, StoreButton(pack, item));
    }

    Column Material(TypeShopItem item)
    {
        // The indexer throws for an item without a row, so a new ware needs its entry in
        // ShopData.Material before the shop can be built.
        var (amount, cost) = ShopData.Material[item];
        var (picture, light, id) = item == TypeShopItem.Default
            ? (Icons.MaterialPile(5), Palette.Gold, "Material")
            : (Icons.EffectStone((int)item), Icons.ElementColor((int)item), item.ToString());
        return Ware(picture, light, Utilities.MoneyShorter(amount, 1), id, DiamondButton(item, cost));
    }

    /// <summary>
    /// The first item decides what OnBuy does and the second whose price is shown, so the two must
    /// stand for the same product. The caption stays blank until SetShopUI writes the price, which
    /// is a dash while the item is not on sale.
    /// </summary>
    PillButton StoreButton(TypeShopItem item, IAPItem storeItem) =>
        Button("", () => OnBuy((int)item), ButtonStyle.Success).Small().Silent().Named($"Buy {item}")
            .Set(button => storeButtons.Add((storeItem, button)));

    PillButton DiamondButton(TypeShopItem item, int cost) => DiamondButton($"Buy {item}", cost, () => OnBuy((int)item)).Silent();

    PillButton DiamondButton(string name, int cost, Action buy)
    {
        var button = PriceButton(name, Icons.Diamond, buy).Small();
        button.Caption.Text = Digits(cost);
        ItemBtns.Add((button, cost));
        return button;
    }

    /// <summary>
    /// Both buttons of an offer hang on one counter: Free shows at Limit + 1, Video at any other
    /// value. A free claim sets the counter to Limit, which brings up the video button, so claim
    /// and watch must use the counter passed here.
    /// </summary>
    PillButton[] OfferButtons(string counter, Action claim, Action watch)
    {
        var free = Button("Free", claim, ButtonStyle.Gold).Small().Named($"Claim {counter}");
        var video = Button("", watch).WithGlyph(Glyphs.Video).Small().Named($"Watch {counter}");
        offers.Add((counter, free, video));
        return [free, video];
    }
}
