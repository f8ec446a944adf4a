/*
 * Lists ways of earning something as Path values, for tests that interrupt and repeat them. A path
 * has a name, a function that starts a game in which the reward is on offer, the Holdings it
 * should bring, and the steps through the screens, each with the Moment it reaches. Rewards and
 * steps are functions, so they read the static game state, such as DataGameSave, while that game
 * runs. A Retry goes back to the offer and takes it again if it is still there. AllPaths joins the
 * groups, and the helpers at the end build similar paths or find their way through a screen.
 */
using Orrery.Game.Tests.Economy;
using Orrery.Game.Tests.Gameplay;
using Orrery.Game.Tests.Modes;
using Orrery.Game.Tests.Social;

namespace Orrery.Game.Tests.Data;

// Each way of earning something, step by step through the screens.
public partial class PaidOnceTests
{
    /// <summary>
    /// A property, so the groups are joined on reading, when the static fields below have been
    /// filled. A new group has to be added here to be part of the whole.
    /// </summary>
    static Path[] AllPaths => [.. HomePaths, .. SocialPaths, .. ShopPaths, .. PurchasePaths, .. FreeOfferPaths, .. FirstPlacePaths, .. FallPrizePaths];

    /// <summary>
    /// Paths that start from the home scene. Plain collecting expects Holdings.None, since it only
    /// takes in what the planets have gathered, and the doubled kind expects that same amount once
    /// more. A step without a Moment just leads up to the claim.
    /// </summary>
    static readonly Path[] HomePaths =
    [
        new("sun quest",
            () => TestGame.StartAtHome(level: 2, game =>
                (game.Local.destroyedSolars, game.Local.meteorPlanetHitCount, game.Local.destroyPlanet) = (27, 300, 210)),
            _ => new(Diamonds: 30, Level: 3),
            [new(Moment.Claimed, game => game.Tap("Claim"))],
            Retry: game => TapIfOffered(game, "Claim")),
        new("gift of all skins",
            () => TestGame.StartAtHome(level: 10),
            _ => new(Pieces: DataGameSave.skinPieces.Count),
            [
                new(Moment.Claimed, game =>
                {
                    // The gift hangs on a remote setting, so switching it on in the running game
                    // takes the place of a tap.
                    DataGameSave.remoteConfig[RemoteConfigKey.FULL_SKIN] = "true";
                    // The received mark is what ends this step, so the message and its button
                    // belong to the steps that follow.
                    game.WaitUntil(() => DataGameSave.GetMetaData(MetaDataKey.FULL_SKIN_RECEIVED) == "true");
                }, Earns: null),
                new(Moment.Told, game => game.WaitForId("All skin unlocked")),
                new(Moment.Closed, game => game.Tap("OK")),
            ],
            Retry: game =>
            {
                // The setting is switched on again to give the new run the same reason for a gift;
                // a message that does not come is accepted.
                DataGameSave.remoteConfig[RemoteConfigKey.FULL_SKIN] = "true";
                TapIfOffered(game, "OK");
            }),
        new("collect all", AfterHalfADay, _ => Holdings.None, [new(Moment.Claimed, game => game.Tap("Collect all"))],
            Gathers: true),
        new("collect all x2", AfterHalfADay, _ => new(Material: PlayScenesManager.GetTotalMaterial()),
            [Watching("Collect double"), Watched], Gathers: true),
        new("planet collect", AfterHalfADay, _ => Holdings.None,
            [new(null, game => game.Tap("Upgrade")), new(Moment.Claimed, game => game.Tap("Collect"))], Gathers: true),
        new("planet collect x2", AfterHalfADay, _ => new(Material: Workshop.Screen.Planet.MoneyCollect),
            [new(null, game => game.Tap("Upgrade")), Watching("Collect x2"), Watched], Gathers: true),
        new("sun collect", AfterHalfADay, _ => Holdings.None,
            [new(null, OpenSun), new(Moment.Claimed, game => game.Tap("Collect"))], Gathers: true),
        new("sun collect x2", AfterHalfADay, _ => new(Material: SpaceManager.Instance.MainPlanet.MoneyCollect),
            [new(null, OpenSun), Watching("Collect x2"), Watched], Gathers: true),
        new("meteorite",
            () => TestGame.StartAtHome(),
            _ => new(Material: InReach.Value),
            [new(null, SendMeteorite), new(Moment.Claimed, game => game.TapAt(game.CanvasPoint(InReach.Node.Position)))]),
        new("tutorial meteor",
            () =>
            {
                // This meteor is a stage of the tutorial, so the path needs a new player and not
                // the usual start at home.
                var game = TestGame.Start();
                game.EnterHome();
                // The newcomer plays every stage before the meteor and stops there, which leaves
                // the tap that earns the reward to the first step.
                new Newcomer(game).FollowTutorial(stopAt: stage => stage == TutMan.FocusGameplayMeteorPlanets_TutKey);
                return game;
            },
            _ => new(Material: GameManager.Instance.meteorTut_NumMatReward, Elements: 1),
            [
                new(Moment.Claimed, game => game.TapAt(TutMan.Shown!.Centre), Earns: false),
                new(Moment.Told, game => WaitToTap(game, "OK"), Earns: false),
                new(Moment.Closed, game => game.Tap("OK"), Earns: null),
            ],
            Retry: game => new Newcomer(game).FollowTutorial(stopAt: _ =>
                TutMan.WasTut(TutMan.FocusGameplayMeteorPlanets_TutKey) && !Popups.IsShowed)),
        new("home restore video",
            () => TestGame.StartAtHome(prepare: game => game.Profile.Wreck(2)),
            _ => new(RestoreMinutes: GameManager.AUTO_RESTORE_WATCH_ADS_MINUTE, Wrecked: -1),
            [Watching("Auto restore"), Told, Closed]),
        new("restore all video",
            () => TestGame.StartAtHome(prepare: game => game.Profile.Wreck(0, 2)),
            _ => new(Wrecked: -2),
            [Watching("Restore all"), new(Moment.Told, game => WaitToTap(game, "OK")), new(Moment.Closed, game => game.Tap("OK"))]),
        new("battle volleys video",
            () => TestGame.StartAtHome(prepare: _ =>
            {
                // No volleys are left, and today's day code marks the count as that of today, so
                // Auto leads to the video instead of shooting.
                DataGameSave.autoShootCount = 0;
                DataGameSave.SaveMetaData(MetaDataKey.AUTO_SHOOT_DAYCODE, DataGameSave.Today);
            }),
            _ => new(Shots: GameManager.MAX_AUTO_SHOOT_COUNT),
            [new(null, game => game.Attack(game.Opponent(level: 9))), Watching("Auto"), Told, Closed]),
    ];

    /// <summary>
    /// Paths through the shop: daily offers, random packs and products of the store. A store
    /// product is claimed by Confirm and not by the tap that picks it, so picking it is only a step
    /// on the way.
    /// </summary>
    static readonly Path[] ShopPaths =
    [
        Offer("shop diamond video", "Watch s_diamond", new(Diamonds: 50), free: MetaDataKey.SHOP_GET_DIAMOND_DAYCODE),
        Offer("shop restore video", "Watch s_restore", new(RestoreMinutes: 3)),
        Offer("shop shots video", "Watch s_total", new(Shots: GameManager.MAX_AUTO_SHOOT_COUNT)),
        new("shop free diamonds",
            () => TestGame.StartAtHome(),
            _ => new(Diamonds: 50),
            [new(null, game => game.Tap("Buy diamonds")), new(Moment.Claimed, game => game.Tap("Free")), Told, Closed]),
        Pack("Stones", ShopData.RandomStonesPrice, new(Stones: ShopData.PackSize)),
        Pack("Elements", ShopData.RandomElementsPrice, new(Elements: ShopData.PackSize)),
        Pack("Skins", ShopData.RandomSkinsPrice, new(Pieces: ShopData.PackSize)),
        new("store diamonds",
            () => TestGame.StartAtHome(),
            _ => new(Diamonds: ShopData.DiamondValue[0]),
            [new(null, game => OpenStore(game, "Diamond_1")), new(Moment.Claimed, game => game.Tap("Confirm"))]),
        new("store auto restore",
            () => TestGame.StartAtHome(),
            _ => new(RestoreMinutes: Products.AutoRestoreMinutes),
            [new(null, game => OpenStore(game, "AutoRestoreIAP")), new(Moment.Claimed, game => game.Tap("Confirm")), Told, Closed]),
    ];

    /// <summary>
    /// Paths through achievements, missions, mail, the gift letter and the chart. Their rewards lie
    /// behind a screen of their own, so each Retry opens that screen again before it looks for the
    /// claim.
    /// </summary>
    static readonly Path[] SocialPaths =
    [
        new("achievement",
            () => TestGame.StartAtHome(prepare: game => game.Local.startBattle = 10),
            _ => new(Material: PlayfabManager.achievements[(int)Achievements.battle].meteriorReward[0]),
            [new(null, OpenAchievements), new(Moment.Claimed, game => game.Tap("Claim battle"))],
            Retry: game =>
            {
                OpenAchievements(game);
                TapIfOffered(game, "Claim battle");
            }),
        new("daily mission",
            () => TestGame.StartAtHome(),
            _ => new(Material: 3 * 2000),
            [new(null, game => game.Tap("Missions")), new(Moment.Claimed, game => game.Tap("Claim Login"))],
            Retry: game =>
            {
                game.Tap("Missions");
                TapIfOffered(game, "Claim Login");
            }),
        new("mail",
            () => TestGame.StartAtHome(prepare: game => game.Server.Publish("Mail.json",
                """[{"id":"gift","title":"Gift","sprite":"diamond","number":"100"}]""")),
            _ => new(Diamonds: 100),
            [new(null, OpenMailGift), new(Moment.Claimed, game => game.Tap("Take mail")), Told, Closed],
            Retry: game =>
            {
                // Take mail is tapped here without asking whether it is offered; the check falls
                // on Great, the button of the prize.
                OpenMailGift(game);
                game.Tap("Take mail");
                TapIfOffered(game, "Great");
            }),
        new("gift letter",
            () => TestGame.StartAtHome(level: 5),
            _ => new(Diamonds: 200, Stones: 20),
            [new(null, game => game.Tap("Gift letter")), new(Moment.Claimed, game => game.Tap("Open the gift")), Told, Closed],
            Retry: game =>
            {
                game.Tap("Gift letter");
                // Great is tapped only after the gift was opened again, and then it has to be
                // there.
                if (TapIfOffered(game, "Open the gift"))
                    game.Tap("Great");
            }),
        new("chart prize",
            () =>
            {
                var game = RankChartTests.Ranked(wins: 3);
                // The prize is claimed on the day after the wins. Its size is looked up by rank
                // less one, so rank 1 reads index 0.
                game.Restart(after: TimeSpan.FromDays(1));
                return game;
            },
            _ => new(Diamonds: EventScrollerCellView.GetPrize(EventScroller.playerRank - 1)),
            [
                new(null, RankChartTests.OpenChart),
                new(Moment.Claimed, game => game.Tap(ChartClaim), Earns: null),
                new(Moment.Told, game => game.WaitForText("Daily ranking reward")),
                Closed,
            ],
            Retry: game =>
            {
                RankChartTests.OpenChart(game);
                // Both taps are conditional, as the claim may be gone and, if it is still there,
                // the prize need not follow.
                if (TapIfOffered(game, ChartClaim))
                    TapIfOffered(game, "Great");
            }),
    ];

    /// <summary>
    /// Purchases paid with diamonds. The price is part of the expected Holdings as a negative
    /// number, so goods without payment fail just as payment without goods does.
    /// </summary>
    static readonly Path[] PurchasePaths =
    [
        Row(TypeShopItem.Default, row => new(Material: row.NumberItem)),
        Row(TypeShopItem.Fire, row => new(Elements: row.NumberItem)),
        Row(TypeShopItem.X2, _ => new(Boosters: 1)),
        new("shop planet cores",
            () => TestGame.StartAtHome(prepare: game => game.Local.Diamond = ShopData.AutoRestoreDiamondPrice),
            _ => new(Stones: ShopData.PackSize, Diamonds: -ShopData.AutoRestoreDiamondPrice),
            [
                new(null, game => game.Tap("Buy material")),
                new(Moment.Claimed, game => game.Tap("Buy PlanetCore")),
                new(Moment.Told, game => WaitToTap(game, "OK")),
            ],
            HoldsUploads: true),
    ];

    /// <summary>
    /// The daily offers again, this time by their free claim. Each needs the counter and the day
    /// code that belong together, as FreeOffer writes both.
    /// </summary>
    static readonly Path[] FreeOfferPaths =
    [
        FreeOffer(MetaDataKey.SHOP_GET_DIAMOND_COUNT, MetaDataKey.SHOP_GET_DIAMOND_DAYCODE, new(Diamonds: 50)),
        FreeOffer(MetaDataKey.SHOP_AUTO_RESTORE_COUNT, MetaDataKey.SHOP_AUTO_RESTORE_DAYCODE, new(RestoreMinutes: 5)),
        FreeOffer(MetaDataKey.SHOP_TOTAL_ATTACK_COUNT, MetaDataKey.SHOP_TOTAL_ATTACK_DAYCODE,
            new(Shots: GameManager.MAX_AUTO_SHOOT_COUNT)),
    ];

    /// <summary>The mystery prize of the chart's first place, of every kind but skins; the meteor fall's fourth prize draws the same.</summary>
    static readonly Path[] FirstPlacePaths =
    [
        .. MysteryKinds.Select((kind, index) => new Path($"chart first place, {kind.Name}",
            () =>
            {
                // Five wins put the player first on the chart, and the restart a day later makes
                // the prize claimable.
                var game = RankChartTests.Ranked(wins: 5);
                game.Restart(after: TimeSpan.FromDays(1));
                return game;
            },
            _ => kind.Reward,
            [
                new(null, RankChartTests.OpenChart),
                new(Moment.Told, game =>
                {
                    // The draw happens on the tap, so the roll out of 100 has to be fixed before
                    // it.
                    game.Rig(100, kind.Roll);
                    game.Tap(ChartClaim);
                    // This only waits for the prize's button, so the path ends with the prize on
                    // show and not yet closed.
                    WaitToTap(game, kind.Button);
                }),
            ],
            Retry: game =>
            {
                RankChartTests.OpenChart(game);
                // The roll is fixed again because the new run draws anew; with another kind of
                // prize the Holdings could not be compared.
                game.Rig(100, kind.Roll);
                if (TapIfOffered(game, ChartClaim))
                    WaitToTap(game, kind.Button);
            },
            HoldsUploads: true,
            StopsWith: SharedOut(index))),
    ];

    /// <summary>
    /// The same kinds by another way: a win count of 4, stored before the start, makes the fourth
    /// prize claimable without playing a meteor fall.
    /// </summary>
    static readonly Path[] FallPrizePaths =
    [
        .. MysteryKinds.Select((kind, index) => new Path($"fall's fourth prize, {kind.Name}",
            () => TestGame.StartAtHome(prepare: _ => DataGameSave.SaveMetaData(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT, 4)),
            _ => kind.Reward,
            [
                new(null, game => game.Tap("Meteor fall")),
                new(Moment.Told, game =>
                {
                    game.Rig(100, kind.Roll);
                    game.Tap("Claim 4");
                    WaitToTap(game, kind.Button);
                }),
            ],
            Retry: game =>
            {
                game.Tap("Meteor fall");
                game.Rig(100, kind.Roll);
                // The prize's button is awaited only if the claim was still offered; otherwise the
                // wait would never be met.
                if (TapIfOffered(game, "Claim 4"))
                    WaitToTap(game, kind.Button);
            },
            HoldsUploads: true,
            StopsWith: SharedOut(index))),
    ];

    /// <summary>
    /// Each kind of the mystery prize is cut short by a crash while its save is late and while it is never answered, and the
    /// kinds share out the other stops, so that each of those is taken by one.
    /// </summary>
    static Func<Halt, Upload, bool> SharedOut(int kind) => (halt, upload) =>
        (halt == Halt.Crash && upload is Upload.Late or Upload.Unanswered)
        || ((int)halt * Enum.GetValues<Upload>().Length + (int)upload) % MysteryKinds.Length == kind;

    /// <summary>
    /// Roll is a draw that falls to the kind, and Button is the one its prize screen shows. This is
    /// a property because the path fields above use it while they are being filled, when a field
    /// declared down here would still be null. The order counts too: SharedOut numbers the stops
    /// and gives a kind those whose remainder, divided by the number of kinds, is its index.
    /// </summary>
    static (string Name, int Roll, Holdings Reward, string Button)[] MysteryKinds =>
    [
        ("stones", 0, new(Stones: 200), "Return"),
        ("diamonds", 80, new(Diamonds: 1000), "Great"),
        ("restore", 85, new(RestoreMinutes: 1440), "Great"),
        ("shots", 90, new(Shots: 200), "Great"),
        ("great stones", 95, new(Stones: 500), "Return"),
    ];

    /// <summary>
    /// The prize counts as told once its button can be tapped; the tap itself is left to Closed, so
    /// a test can stop between the two.
    /// </summary>
    static Step Told => new(Moment.Told, game => WaitToTap(game, "Great"));

    static Step Closed => new(Moment.Closed, game => game.Tap("Great"));

    /// <summary>
    /// The video is over when its close button has gone. Nothing is tapped, so it runs to its end
    /// by itself.
    /// </summary>
    static Step Watched => new(Moment.Watched, game => game.WaitUntil(() => !game.CanTap("Close video")));

    /// <summary>
    /// Read anew on each use, since the account's id is known only after a login.
    /// </summary>
    static string ChartClaim => $"Claim {DataGameSave.dataServer.userid}";

    /// <summary>
    /// The step ends one second into the video, where nothing may have been earned yet, hence Earns
    /// is false.
    /// </summary>
    static Step Watching(string button) => new(Moment.Watching, game =>
    {
        game.Tap(button);
        game.Wait(1);
    }, Earns: false);

    /// <summary>One of the shop's daily offers that a video pays.</summary>
    /// <param name="free">The day code of an offer whose free claim of the day is to be used up already.</param>
    static Path Offer(string name, string button, Holdings reward, string? free = null) => new(name,
        () => TestGame.StartAtHome(prepare: _ =>
        {
            // An offer without a day code has no free claim to use up, so the start needs no
            // preparation.
            if (free is null)
                return;

            // With today's code the count below is taken as today's and not as left over from an
            // earlier day.
            DataGameSave.SaveMetaData(free, DataGameSave.Today);
            // The count runs down: the limit plus one means that the free claim is still there, as
            // in FreeOffer, and the limit itself that only the videos are left.
            DataGameSave.SaveMetaData(MetaDataKey.SHOP_GET_DIAMOND_COUNT, GameManager.MAX_WATCH_ADS_PER_DAY_LIMIT);
        }),
        _ => reward,
        [new(null, game => game.Tap("Buy diamonds")), Watching(button), Told, Closed]);

    /// <summary>One of the shop's rows of material, an element or the booster, bought with just enough diamonds.</summary>
    static Path Row(TypeShopItem item, Func<ShopMaterial, Holdings> gain)
    {
        // The cost is used twice, as the diamonds at the start and as the loss expected, so the
        // purchase leaves none and could not be paid for a second time.
        var row = ShopData.Material[item];
        return new($"shop row {item}",
            () => TestGame.StartAtHome(prepare: game => game.Local.Diamond = row.Cost),
            _ => gain(row) + new Holdings(Diamonds: -row.Cost),
            [new(null, game => game.Tap("Buy material")), new(Moment.Claimed, game => game.Tap($"Buy {item}"))],
            HoldsUploads: true);
    }

    /// <summary>One of the shop's daily offers, while its free claim of the day is still there.</summary>
    static Path FreeOffer(string counter, string dayCode, Holdings reward) => new($"shop free {counter}",
        () => TestGame.StartAtHome(prepare: _ =>
        {
            DataGameSave.SaveMetaData(dayCode, DataGameSave.Today);
            // One more than the limit of videos stands for the free claim, which comes first.
            DataGameSave.SaveMetaData(counter, GameManager.MAX_WATCH_ADS_PER_DAY_LIMIT + 1);
        }),
        _ => reward,
        [new(null, game => game.Tap("Buy diamonds")), new(Moment.Claimed, game => game.Tap($"Claim {counter}")), Told],
        HoldsUploads: true);

    /// <summary>One of the shop's random packs, bought with just enough diamonds.</summary>
    static Path Pack(string item, int price, Holdings gain) => new($"shop {item.ToLowerInvariant()}",
        () => TestGame.StartAtHome(prepare: game => game.Local.Diamond = price),
        _ => gain + new Holdings(Diamonds: -price),
        [new(null, game => game.Tap("Buy material")), new(Moment.Claimed, game => game.Tap($"Buy {item}")), Told, Closed]);

    /// <summary>The planets are full, and gather nothing more.</summary>
    static TestGame AfterHalfADay()
    {
        var game = TestGame.StartAtHome();
        // The 13 hours pass between two runs, so the material is there when the home scene opens.
        // As it no longer grows, the amount read for a doubled reward still holds when the video
        // has ended.
        game.Restart(after: TimeSpan.FromHours(13));
        return game;
    }

    // The meteorite that is furthest on its way.
    static MeteoriteController InReach =>
        Scene.Root.GetAll<MeteoriteController>().Where(meteorite => meteorite.IsRunning).MaxBy(meteorite => meteorite.Node.LocalPosition.X)!;

    static void SendMeteorite(TestGame game)
    {
        // The routines are stopped first, so that no meteorite sent by them can overtake this one
        // and become the one that InReach picks.
        MeteoriteManager.Instance!.StopRoutines();
        MeteoriteManager.Instance.SpawnBig();
        // The meteorite can be tapped once it is within 300 units of the middle of the canvas and
        // no element of the interface covers it; a covered one would pass the tap to that element.
        game.WaitUntil(() => game.CanvasPoint(InReach.Node.Position) is { X: > -300 and < 300 } point && UIInput.ElementAt(point) is null);
    }

    static void OpenSun(TestGame game)
    {
        // The sun is an object in the world and has no button name, so it is tapped at its place,
        // and the half second lets its panel open.
        game.TapWorld(SpaceManager.Instance.MainPlanet.Node);
        game.Wait(0.5);
    }

    static void OpenAchievements(TestGame game)
    {
        game.Tap("Menu");
        game.Tap("Achievements");
    }

    static void OpenMailGift(TestGame game)
    {
        // The mail is fetched after the start, so the list can still be empty at first and has to
        // be awaited before it is opened.
        game.WaitUntil(() => Mails.Own.Any());
        game.Tap("Mail");
        game.Tap("Mail gift");
    }

    static void OpenStore(TestGame game, string item)
    {
        game.Tap("Buy diamonds");
        // The store's products sit on the same screen as the diamond offers and are found by their
        // product names.
        game.Tap($"Buy {item}");
    }

    static void WaitToTap(TestGame game, string button)
    {
        // No tap is made here. The wait fails the test if the button never comes, unlike
        // TapIfOffered, which accepts that.
        game.WaitUntil(() => game.CanTap(button));
        game.Wait(0.5);
    }

    static bool TapIfOffered(TestGame game, string button)
    {
        // The second gives a late button time to appear. A button that is still missing is a
        // normal result after an interruption, because the reward may have been stored already.
        game.Wait(1);
        if (!game.CanTap(button))
            return false;

        game.Tap(button);
        // True tells the caller that the claim was made once more, so that it can go on to the
        // buttons that follow it.
        return true;
    }
}
