namespace Orrery.Game.Gameplay;

/// <summary>Which scene the systems are in. Unlike <see cref="Scenes.Current"/>, it waits for the next to be loaded.</summary>
public static class Playing
{
    public static bool AtHome => Scene.Name == nameof(SceneName.Gameplay);

    public static bool InBattle => Scene.Name == nameof(SceneName.Battle);

    /// <summary>In the fight in which the opponent shoots back.</summary>
    public static bool InPassFight => Scene.Name == nameof(SceneName.BattlePassGameplay);

    public static bool InFight => InBattle || InPassFight;

    public static bool InBelt => Scene.Name == nameof(SceneName.MeteorBelt);

    /// <summary>False while one of the home scene's other screens covers the system.</summary>
    public static bool SystemInView => !AtHome || UIMultiScreenCanvasMan.modeExplore == UIMultiScreenCanvasMan.Mode.Gameplay;
}
