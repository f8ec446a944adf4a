using Mode = Orrery.Game.UI.UIMultiScreenCanvasMan.Mode;

namespace Orrery.Game.Stage;

/// <summary>Home: the player's own system, with the Upgrade screen on its left and the Event and Explore screens on its right.</summary>
static class GameplayScene
{
    [Resource(Scene.Folder + nameof(SceneName.Gameplay))]
    static Node Build()
    {
        var (screens, home, money, missions) = (new UIMultiScreenCanvasMan(), new PlayScenesManager(), new MoneyManager(), new BtnDailyMission());
        var system = new SpaceManager { PlanetTapped = it => PopupSelectPlanet.Show(it.DataPlanet.skin, it.Type, it.MoneyCollect) };
        system.MainPlanet.Tapped = sun => PopupUpgradeSun.Show(sun.MoneyCollect);

        var hud = new Canvas("Screens", CanvasOrder.Hud,
            Screen(Mode.Upgrade, screens.popupUpgrade.BuildScreen()),
            Screen(Mode.Gameplay, new HomeScreen(screens, home, system, money, missions).Build()),
            Screen(Mode.Event, screens.eventScroller.BuildScreen()),
            Screen(Mode.Explore, ExploreScreen.Build(screens.sceneSystem)),
            screens.BottomBar(() => money.OnShop(isDiamond: true), out var upgradeDot),
            screens.AlarmView());
        var currency = money.Build();
        var menu = MenuAnimation.Build(out home.namePlayerTxt, out var missionDot);
        home.redDotUpgrades.Add(upgradeDot);
        missions.RedDot2 = missionDot;

        return new Node(nameof(SceneName.Gameplay),
            new Canvas("Sky", CanvasOrder.Sky, screens.sky),
            Popups.Canvases(),
            new Node("Managers", screens, screens.sceneSystem, home, missions, new FxManager()),
            CameraManager.Build(),
            screens.OnScreen(Mode.Gameplay, system.Build()),
            new Node("Meteorites", new MeteoriteManager()),
            hud,
            currency,
            menu);

        // Each screen is as large as the canvas; the two bars lie over its top and bottom.
        Element Screen(Mode mode, Element content) => screens.OnScreen(mode, new Element($"{mode} screen", content).Fill());
    }
}
