namespace Orrery.Game.Stage;

/// <summary>The fight in which the opponent shoots back: for the Battle Pass, the boss or the rank chart.</summary>
static class BattlePassGameplayScene
{
    [Resource(Scene.Folder + nameof(SceneName.BattlePassGameplay))]
    static Node Build() => BattleScene.Fight(BattlePassGameplay.Kind switch
    {
        FightKind.Boss => SkyArt.Boss,
        FightKind.Rank => SkyArt.Event,
        _ => SkyArt.BattlePass,
    }).With(BattlePassGameplay.Build());
}
