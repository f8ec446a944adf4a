/*
 * Visits the system view, menu, news, upgrades, shop, events and assorted boxes. Walk picks one of
 * these methods from the table Ways and runs it on a game of its own, and each stop reports its
 * name to the look callback. The order of steps matters, since a tap needs the screen that the
 * step before left: Go leaves open what it reached, whereas Peek closes the topmost popup. Where
 * isLate is asked, the late player gets longer lists or larger numbers.
 */
namespace Orrery.Testing;

// The legs that stay in the home scene.
public sealed partial class Tour
{
    void Home()
    {
        Stop("system");
        Go("elements", "Elements");
        Tap("Elements");
        Peek("toys", "Toy event");
        game.TapWorld(SpaceManager.Instance.MainPlanet.Node);
        // Without a control to tap, Peek just stops at what the tap on the sun opened, and closes
        // it.
        Peek("sun");
        game.TapWorld(game.Planets[0].Node);
        Stop("planet");
        Peek("transform", "Transform");

        // Marks up to four of the outermost entries as destroyed just now, so that the restarted
        // home scene has planets to restore.
        foreach (var planet in game.Profile.ListPlanet.TakeLast(4))
            (planet.Type, planet.ShootTime) = (TypePlanet.Destroy, GameManager.UtcNow);
        game.Restart();
        Stop("restoring", seconds: 4);
    }

    void Menu()
    {
        Go("open", "Menu");
        Go("missions", "Daily Mission");
        Go("achievements", "Achievements");
        // Nothing in the game opens it.
        Peek("achievement", () => PopupAchievementDetail.Show(PlayfabManager.achievements[0]));
        Peek("login-gifts", "Login gifts");
        Peek("trophies", "Trophies");
        Go("leaderboard", "Ranks");
        // The late player's full board is shown directly, the early one by tapping the first tier.
        // Peek closes the board itself, so the Dismiss below is for the ranks underneath.
        if (isLate)
            Peek("board", () => PopupLeaderboardDetail.Show(RankTiers.BoardOf(0, RankType.Daily), LateGame.Board));
        else
            Peek("board", RankTiers.Names[0]);
        Dismiss();
        Go("settings", "Menu", "Settings");
        Go("languages", "Language");
        game.TapAt(new(0, 650));
        Go("link", "Facebook");
        Go("sign-in", "Yes");
    }

    void News()
    {
        // The mail has to be there before the mailbox opens; the step after that looks up the
        // first one's id and needs at least one.
        if (isLate)
            LateGame.BringNews(game);
        Go("mailbox", "Mail");
        Peek("mail", $"Mail {Mails.Own.First().id}");
        Peek("attacks", "Attack log");
        Peek("attackers", PopupBattleResult.Show);
        Peek("history", PopupOfflineHistory.Show);
        Peek("rank-reward", PopupRankReward.Show);
        Go("meteor-fall", "Meteor fall");
        Peek("meteor-fall-more", "Page");
        Go("letter", "Gift letter");
        Go("gift", "Open the gift");
    }

    void Upgrades()
    {
        Go("planet", "Upgrade");
        Go("orbit", "Orbit");
        Go("skins", "Skins");
        Go("effect", "Effect");
        Go("antimatter", "Antimatter");
        // Dismiss takes the last entry of the popup stack and would throw if it were empty, so the
        // tap must have left a popup open.
        if (Popups.IsShowed)
            Dismiss();

        // Laid on the popup canvas by hand rather than through a Show method, and left there, as
        // the leg ends with it.
        var plainGrid = new PopupAvatar();
        Popups.CanvasPopup.Add(Widgets.Layered(plainGrid).Fill().Padded(Theme.Margin).Backed(new(Palette.Sky)).Blocking());
        plainGrid.SetData();
        Stop("plain-grid");
    }

    void Shop()
    {
        Go("diamonds", "Shop");
        Go("store", "Buy Diamond_2");
        Go("materials", "Cancel", "OK", "Materials");
        // Adding the full price makes the skins affordable even from a balance of zero.
        game.Local.Diamond += ShopData.RandomSkinsPrice;
        game.Wait(1);
        Peek("skins", "Buy Skins");
        Tap("Diamonds", $"Claim {MetaDataKey.SHOP_GET_DIAMOND_COUNT}");
        Peek("offer");
        Go("video", $"Watch {MetaDataKey.SHOP_GET_DIAMOND_COUNT}");
    }

    void Events()
    {
        Go("banners", "Event");
        Peek("daily-battle", "Daily Battle");
        Go("chart", "Daily Rank");
        Peek("mystery", "Mystery chest");
    }

    void Boxes()
    {
        Peek("name", () => PopupName.Show());
        Peek("avatar", () => PopupSelectAvatar.Show());
        Peek("countdown", () => PopupConfirm.ShowTimeDown(isLate ? 7000 : 70, TextMan.Get("Information"), null));
        Peek("waiting", () => PopupConfirm.ShowLoading("", TextMan.Get("Please wait!")));
        Peek("claim", () => WatchAdsClaimMat.Show(isLate ? int.MaxValue : 50, 0, null, null, isDiamond: false));
        Peek("loot", () => PopupMeteorResult.Show("Congratulation", "Return", isLate ? LateGame.Loot : new(), null));
        Peek("error", () => PopupConfirm.Tell("Error", "Error when loading data", "Try Again"));
        // Stop rather than Peek, because Peek would go on to close a popup from the stack.
        AchievementToast.ShowShort(PlayfabManager.achievements[0].NameOf(0));
        Stop("toast");

        // Starts the event's routine at once instead of waiting for it to fall due.
        UIMultiScreenCanvasMan.Instance!.StartRoutine(UIMultiScreenCanvasMan.Instance.DoMeteorFallEvent());
        Stop("alarm", seconds: 7);
        Peek("sling", PopupTutorial.Show);
    }
}
