/*
 * Assembles the home scene and wires its parts to one another. The managers are made first,
 * because the screens, the bars and the menu take their methods as handlers and store controls in
 * their fields. The finished layers then go into one node, together with the managers themselves.
 */
using Mode = Orrery.Game.UI.UIMultiScreenCanvasMan.Mode;

namespace Orrery.Game.Stage;

/// <summary>Home: the player's own system, with the Upgrade, Event and Explore screens beside it.</summary>
static class GameplayScene
{
    [Resource(Scene.Folder + nameof(SceneName.Gameplay))]
    static Node Build()
    {
        var screens = new UIMultiScreenCanvasMan();
        var home = new PlayScenesManager();
        var money = new MoneyManager();
        var missions = new BtnDailyMission();
        var system = new SpaceManager();
        // The system only reports taps; which popup answers them is decided here, so other scenes
        // can use the same SpaceManager without these popups.
        system.PlanetTapped = planet => PopupSelectPlanet.Show(planet.DataPlanet.skin, planet.Type, planet.MoneyCollect);
        system.MainPlanet.Tapped = sun => PopupUpgradeSun.Show(sun.MoneyCollect);

        // Building the screens also fills fields of the managers, such as the buttons that
        // HomeScreen stores in screens and home, and it yields the dot for the upgrade list below.
        var hud = new Canvas("Screens", CanvasOrder.Hud,
            screens.Screen(Mode.Upgrade, screens.popupUpgrade.BuildScreen()),
            screens.Screen(Mode.Gameplay, new HomeScreen(screens, home, system, money, missions).Build()),
            screens.Screen(Mode.Event, screens.eventScroller.BuildScreen()),
            screens.Screen(Mode.Explore, ExploreScreen.Build(screens.sceneSystem)),
            screens.BottomBar(() => money.OnShop(isDiamond: true), out var upgradeDot),
            screens.AlarmView());
        var currency = money.Build();
        // The missions have two dots: HomeScreen sets RedDot on its own button, and the one in the
        // menu becomes RedDot2.
        var menu = MenuAnimation.Build(out home.namePlayerTxt, out var missionDot);
        home.redDotUpgrades.Add(upgradeDot);
        missions.RedDot2 = missionDot;

        return new Node(nameof(SceneName.Gameplay),
            new Canvas("Sky", CanvasOrder.Sky, screens.sky),
            Popups.Canvases(),
            new Node("Managers", screens, screens.sceneSystem, home, missions, new FxManager()),
            screens.cameraRig.With(CameraManager.Build()),
            system.Build(),
            new Node("Meteorites", new MeteoriteManager()),
            hud,
            currency,
            menu,
            new Node("Tutorial", new TutGameplayScene(hud, currency, menu)));
    }
}
