namespace Orrery.Game.Data;

/// <summary>Switches between scenes and remembers the way back.</summary>
public static class Scenes
{
    const int IdCount = 10_000;

    /// <summary>The scene that was asked for last; it is loaded at the start of the next frame.</summary>
    public static ref SceneName Current => ref PerRun.Value(SceneName.CustomLoading);

    public static ref SceneName LastScene => ref PerRun.Value(SceneName.CustomLoading);

    /// <summary>Changes with every switch, so that a delayed callback can tell whether its scene is still there.</summary>
    public static ref int CurrentSceneId => ref PerRun.Value(1);

    public static bool IsBattleScene => Current is SceneName.Battle or SceneName.BattlePassGameplay;

    public static void ChangeScene(SceneName name)
    {
        if (name == Current)
            return;

        LastScene = Current;
        ChangeSceneForced(name);
        CurrentSceneId = (CurrentSceneId + Dice.Between(1, IdCount - 1)) % IdCount;
    }

    /// <summary>Loads a scene even if it is the current one, and leaves the way back and the id as they are.</summary>
    public static void ChangeSceneForced(SceneName name)
    {
        Popups.Reset();
        Current = name;
        Scene.Load(name.ToString());
    }

    /// <summary>Goes back, unless the scene that had this id has been left since.</summary>
    public static void ReturnToLastScene(int currentSceneId)
    {
        if (Scene.Name != LastScene.ToString() && currentSceneId == CurrentSceneId)
            ChangeScene(LastScene);
    }
}
