namespace Orrery.Game.Stage;

/// <summary>The ladder of the Battle Pass, between its fights.</summary>
static class BattlePassScene
{
    [Resource(Scene.Folder + nameof(SceneName.BattlePass))]
    static Node Build() =>
        new(nameof(SceneName.BattlePass), Sky.Backdrop(SkyArt.BattlePass), BattlePass.Build(), Popups.Canvases());
}
