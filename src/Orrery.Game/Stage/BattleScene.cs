namespace Orrery.Game.Stage;

/// <summary>A fight: the opponent's system above, the player's below.</summary>
public static class BattleScene
{
    /// <summary>All that every kind of fight has. What is added to it starts after the two systems.</summary>
    public static Node Fight(SkyHues sky)
    {
        var system = new SpaceManager();
        return new("Fight",
            Sky.Backdrop(sky),
            CameraManager.Build(),
            system.Build(),
            new SpaceEnemyManager().Build(),
            Sling.Build(system),
            HomeBottomUI.FightBar(),
            Popups.Canvases());
    }

    [Resource(Scene.Folder + nameof(SceneName.Battle))]
    static Node Build() => Fight(SkyArt.Battle);
}
