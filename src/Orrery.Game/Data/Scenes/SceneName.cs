namespace Orrery.Game.Data;

/// <summary>The scenes, each the template of that name below <see cref="Scene.Folder"/>.</summary>
public enum SceneName
{
    CustomLoading,
    Gameplay,
    Battle,
    Explore,
    Neightbor,
    MeteorBelt,
    BlackHole,
    BattlePass,
    BattlePassGameplay,
}
