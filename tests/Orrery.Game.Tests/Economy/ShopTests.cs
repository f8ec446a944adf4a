/*
 * Buys everything the shop sells and checks that payment and goods arrive together and are still
 * there after a crash. Items priced in diamonds are measured through the Holdings table, and items
 * sold for money go through LocalStore, where an order waits for Confirm or Cancel and stays in
 * Unfinished until it has been dealt with. Other tests cover the free and video offers, the tab
 * that the shop returns to, the captions on its buttons and the end of the booster. Most steps are
 * taps on named buttons, so a test has to wait for slides and messages to finish before it reads
 * the popup.
 */
namespace Orrery.Game.Tests.Economy;

[Lasts(11)]
public class ShopTests
{
    /// <summary>
    /// Maps the name in a "Buy ..." button to the amount that this purchase should raise, so that
    /// one theory can serve every row. Skins ignore the wallet, because their pieces are kept in
    /// DataGameSave.
    /// </summary>
    static readonly Dictionary<string, Func<DataGameLocal, long>> Holdings = new()
    {
        ["Default"] = wallet => wallet.M_Material,
        ["Fire"] = wallet => wallet.M_Fire,
        ["Ice"] = wallet => wallet.M_Ice,
        ["Air"] = wallet => wallet.M_Air,
        ["Antimatter"] = wallet => wallet.M_Antimatter,
        ["Gravity"] = wallet => wallet.M_Gravity,
        ["X2"] = wallet => wallet.itemX2.multiplyNumber,
        ["PlanetCore"] = wallet => wallet.M_ColorfulStone,
        ["Stones"] = wallet => wallet.CountBlackHoleStones(),
        ["Elements"] = wallet => Kinds.Elements.Sum(element => wallet[element]),
        ["Skins"] = _ => DataGameSave.skinPieces.Sum(),
    };

    [Theory]
    [InlineData("Default", 250, 1_000_000)]
    [InlineData("Fire", 300, 5)]
    [InlineData("Ice", 300, 5)]
    [InlineData("Air", 300, 5)]
    [InlineData("Antimatter", 300, 5)]
    [InlineData("Gravity", 300, 5)]
    [InlineData("X2", 400, 1)]
    [InlineData("PlanetCore", 200, 10)]
    [InlineData("Stones", 100, 10)]
    [InlineData("Elements", 500, 10)]
    [InlineData("Skins", 2000, 10)]
    public void AnItemCostsExactlyItsPriceAndSurvivesACrash(string item, int price, int gain)
    {
        // One diamond short of the price: the first Buy must leave both the diamonds and the goods
        // as they were. With the exact price the second Buy must end at 0 diamonds, which also
        // catches a price that is too low.
        using var game = TestGame.StartAtHome(prepare: game => game.Local.Diamond = price - 1);
        var before = Holdings[item](game.Local);
        game.Tap("Buy material");
        Buy();
        Assert.Equal((price - 1, before), (game.Local.Diamond, Holdings[item](game.Local)));
        // The rows slide to the diamonds, also after the message of the Planet Cores, under which the shop showed again and slid
        // back to the tab that it opened on.
        game.WaitUntil(() => !GameStatics.IsAnimating);
        Assert.Equal((false, item is not ("Stones" or "Elements" or "Skins")),
            (Popups.Existing<PopupShop>()!.IsDiamond, game.CanTap("Buy Diamond_1")));

        game.Local.Diamond = price;
        game.Tap("Materials");
        Buy();
        game.Crash();
        // The gain is added to what was held before, so the booster's row means a multiplier that
        // goes from 1 to 2. The crash comes first, so these are the saved values.
        Assert.Equal((0, before + gain), (game.Local.Diamond, Holdings[item](game.Local)));

        // Taps OK only where a message came up, because not each purchase or refusal shows one.
        // The waits let the popup settle before and after.
        void Buy()
        {
            game.Tap($"Buy {item}");
            game.Wait(1);
            if (game.CanTap("OK"))
                game.Tap("OK");
            game.Wait(1);
        }
    }

    [Theory]
    [InlineData("Diamond_1", 300)]
    [InlineData("Diamond_2", 1000)]
    [InlineData("Diamond_3", 1800)]
    [InlineData("Diamond_5", 4000)]
    [InlineData("Diamond_6", 9000)]
    [InlineData("AutoRestoreIAP", 0)]
    [InlineData("BattlePass", 0)]
    public void AStoreItemCanBeCancelledAndOnceConfirmedSurvivesACrash(string item, int diamonds)
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Buy diamonds");
        game.Tap($"Buy {item}");
        game.WaitForText("No money is taken");
        game.Tap("Cancel");
        game.WaitForText("Purchase failed");
        game.Tap("OK");
        // A cancelled order leaves no trace: no diamonds, no auto restore and no VIP track. The
        // same button must then work for a second order.
        Assert.Equal((0, false, false), Bought(game));

        game.Tap($"Buy {item}");
        game.Tap("Confirm");
        // The wait is short on purpose of the check that follows: by now the order has to be
        // finished, and the crash below leaves no later chance to save it.
        game.Wait(0.2);
        Assert.Empty(Store.Unfinished);
        // Auto restore is the one item of the list whose purchase is not reported to attribution.
        Assert.Equal(item != "AutoRestoreIAP", game.Logged.Any(entry => entry.Text.StartsWith("Attribution: purchase")));

        game.Crash();
        Assert.Equal((diamonds, item == "AutoRestoreIAP", item == "BattlePass"), Bought(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseWhoseSaveWasNotAcknowledgedIsPaidOutOnceAfterACrash(bool saveArrived)
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Buy diamonds");
        game.Tap("Buy Diamond_2");
        game.Wait(1);
        // The purchase is confirmed while its save gets no answer. With saveArrived the server has
        // taken the save in before the reply hangs, otherwise this handler does not pass it on
        // first; the client cannot tell the two apart.
        game.Network.Inject(ServerConstants.SAVE_UNIVERSE_DATA, askServer =>
        {
            if (saveArrived)
                askServer();
            return Faults.Hung(askServer);
        });
        game.Tap("Confirm");
        game.Wait(1);
        // Without an acknowledged save the order has to stay open, since the store delivers again
        // only what was not finished.
        Assert.Single(Store.Unfinished);

        game.Network.ClearFaults();
        game.Crash();
        game.WaitUntil(() => Store.Unfinished.Count == 0);
        // The save on its way was kept with the purchase, so the store's second delivery brings nothing new.
        Assert.False(game.Sees("Your purchase has arrived"));
        // The second crash proves that the redelivered purchase was saved too. Exactly 1000 means
        // that Diamond_2 was paid once: a lost purchase would give 0, and a double one 2000.
        game.Crash();
        Assert.Equal(1000, game.Local.Diamond);
    }

    [Fact]
    public void ALateDeliveryGrantsItsOwnProductAndLeavesTheWaitingOrderAlone()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Buy diamonds");
        game.Tap("Buy AutoRestoreIAP");
        // Hands over a different product while the auto restore order still waits for Confirm.
        // Only the 300 diamonds of the delivered product may arrive, and the waiting order must
        // still be there to confirm afterwards.
        IAPManager.Instance.ProcessPurchase(new("orrery.diamond_1", 1, "$1") { Receipt = """{"TransactionID":"earlier"}""" });
        Assert.Equal((300, false, false), Bought(game));
        Assert.False(game.Sees("You activated auto restore"));

        game.Tap("Confirm");
        game.WaitForText("You activated auto restore for 2 hour.");
        // The end time is compared with a tolerance of two seconds, because the clock moves on
        // between the grant and this line.
        Assert.Equal(GameManager.UtcNow.AddHours(2), new DateTime(DataGameSave.autoRestoreEndTime), TimeSpan.FromSeconds(2));
    }

    // Each press of the video offer spends a claim before the video, so a video closed early is one of the five; the count shown
    // stays until the shop shows again.
    [Fact]
    public void TheDiamondOfferIsFreeOnceAndThenSpendsAClaimOnEachOfFiveVideosFinishedOrNot()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Buy diamonds");
        game.Tap("Free");
        game.Wait(0.2);
        game.Crash();
        Assert.Equal(50, game.Local.Diamond);

        game.Tap("Buy diamonds");
        game.Tap("Watch s_diamond");
        game.Tap("Close video");
        game.Wait(1);
        // The caption still reads 5/5 while the stored count is already 4, although this video was
        // closed before its end.
        Assert.Equal(("5/5", 4), (game.Find<PillButton>("Watch s_diamond").Caption.Text,
            DataGameSave.GetMetaDataNumber(MetaDataKey.SHOP_GET_DIAMOND_COUNT)));
        for (var video = 0; video < 4; video++)
        {
            game.Tap("Watch s_diamond");
            game.Tap("Great");
        }

        game.Tap("Watch s_diamond");
        game.WaitForId("You reach watch ads limit for today");
        game.Crash();
        // The free claim gave 50 and the four finished videos 50 each, so 50 + 4 * 50 = 250. The
        // closed video took the count from 5 to 4 and the other four took it to 0, which is why
        // the sixth press met the limit.
        Assert.Equal((250, 0), (game.Local.Diamond, DataGameSave.GetMetaDataNumber(MetaDataKey.SHOP_GET_DIAMOND_COUNT)));
    }

    [Fact]
    public void TheShopShowsAgainUnderAMessageOnTheTabThatItOpenedOn()
    {
        using var game = TestGame.StartAtHome();
        game.Tap("Buy material");
        game.Tap("Diamonds");
        game.Tap("Free");
        game.Tap("Great");
        // Both conditions are needed: the message has to be gone and the rows at rest, or CanTap
        // would judge a shop that is covered or still sliding.
        game.WaitUntil(() => !GameStatics.IsAnimating && !game.CanTap("Great"));
        Assert.True(game.CanTap("Buy Default") && !game.CanTap("Buy Diamond_1"));
    }

    // A bought booster or VIP track keeps its price on its button, and the free offer carries no mark of its own.
    [Fact]
    public void TheRowsShowTheirPricesAndNoStateOfTheirOwn()
    {
        using var game = TestGame.StartAtHome(prepare: game => game.Local.Diamond = 1000);
        game.Tap("Buy diamonds");
        Assert.Null(game.Find<Control>("Claim s_diamond").Find("Red dot"));
        // Read before the purchase, so that the same caption can be compared once the VIP track is
        // owned.
        var vip = Caption("Buy BattlePass");
        game.Tap("Buy BattlePass");
        game.Tap("Confirm");
        game.Tap("OK");
        game.Tap("Materials");
        game.Tap("Buy X2");
        game.Tap("Close");
        game.Tap("Buy diamonds");
        game.Wait(1);

        Assert.True(BattlePassProgress.IsVip && game.Local.itemX2.IsActived);
        Assert.Equal((vip, "400"), (Caption("Buy BattlePass"), Caption("Buy X2")));

        // Searches the popup's own tree by name, so a button can be read even when it cannot be
        // tapped. Single also fails the test if two buttons share the name.
        static string Caption(string button) =>
            Popups.Existing<PopupShop>()!.Root.GetAll<PillButton>().Single(it => it.Name == button).Caption.Text;
    }

    [Fact]
    public void TheOtherOffersAddShotsAndLengthenAutoRestore()
    {
        // Auto restore is already running, so the video has to add its three minutes to the
        // existing end and not count them from now.
        using var game = TestGame.StartAtHome(prepare: _ => AutoRestore.Extend(60));
        var end = DataGameSave.autoRestoreEndTime;
        game.Tap("Buy diamonds");
        foreach (var offer in new[] { "Watch s_restore", "Watch s_total" })
        {
            game.Tap(offer);
            game.Tap("Great");
        }

        game.Crash();
        Assert.Equal((end + 3 * TimeSpan.TicksPerMinute, 20), (DataGameSave.autoRestoreEndTime, DataGameSave.autoShootCount));
    }

    [Fact]
    public void TheBoosterEndsAfterADay()
    {
        using var game = TestGame.StartAtHome(prepare: game => game.Local.Diamond = 1000);
        game.Tap("Buy material");
        game.Tap("Buy X2");
        Assert.False(game.CanTap("Buy X2"));

        // One minute before the day is over the booster must still double. The 61 seconds of play
        // that follow cover the remaining minute and a second more.
        game.Restart(after: TimeSpan.FromHours(24) - TimeSpan.FromMinutes(1));
        Assert.Equal(2, game.Local.itemX2.multiplyNumber);
        game.WaitUntil(() => game.Local.itemX2.multiplyNumber == 1, seconds: 61);
    }

    static LocalStore Store => Scene.Find<LocalStore>()!;

    /// <summary>
    /// Reads the three things that a store item can bring, in the order in which the tests list
    /// them. Diamonds come from the wallet, the other two from the running game's state and the
    /// saved meta data.
    /// </summary>
    static (long Diamonds, bool AutoRestore, bool Vip) Bought(TestGame game) =>
        (game.Local.Diamond, GameManager.IsAutoRestorePlanet, DataGameSave.GetMetaData("bp_vip") == "1");
}
