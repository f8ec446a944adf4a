/*
 * Shows the player's level when the home scene starts and opens the side modes from it. Both
 * unlock properties read the level afresh from DataGameSave, and they decide what a press does as
 * well as when the lock labels vanish. The scene changes themselves go through Scenes.
 */
namespace Orrery.Game.Data;

/// <summary>The home scene's level label, and its ways into the side modes that open with the level.</summary>
public sealed class SceneSystem : Component
{
    /// <summary>Each mode opens above its level.</summary>
    public const int levelUnlockMeteor = 2, levelUnlockBlackHole = 3;

    public Label? textLevel, unlockMeteorTxt, unlockBlackHoleTxt;

    public static ref SceneSystem? Instance => ref PerRun.Value<SceneSystem?>(null);

    /// <summary>
    /// The comparison is strict: with a threshold of 2, level 2 is still locked and level 3 opens
    /// the mode. Without player data it reads as locked.
    /// </summary>
    public bool IsUnlocked_Meteor => DataGameSave.dataServer is { level: > levelUnlockMeteor };

    public bool IsUnlocked_BlackHole => DataGameSave.dataServer is { level: > levelUnlockBlackHole };

    public void OnPressed_Blackhole()
    {
        if (IsUnlocked_BlackHole)
            SwitchToBlackHole();
    }

    public void SwitchToBlackHole() => Scenes.ChangeScene(SceneName.BlackHole);

    public void SwitchToMeteorScene()
    {
        if (!IsUnlocked_Meteor)
            return;

        DataGameSave.dataEnemy = new DataGameServer();
        Scenes.ChangeScene(SceneName.MeteorBelt);
    }

    public void ShowMeteorPopup() => PopupCustom.Show("Prefabs/Pop-ups/Custom/Popup Meteor");

    /// <summary>
    /// An unknown name yields the current scene, for which ChangeScene returns at once, so nothing
    /// happens.
    /// </summary>
    public void ChangeSceneByName(string name) => Scenes.ChangeScene(name switch
    {
        "blackhole" => SceneName.BlackHole,
        "meteorbelt" => SceneName.MeteorBelt,
        "neightbor" => SceneName.Neightbor,
        "gameplay" => SceneName.Gameplay,
        _ => Scenes.Current,
    });

    protected override void OnStart()
    {
        Instance = this;
        textLevel?.Text = "Lv." + DataGameSave.dataServer.level;
    }

    protected override void OnUpdate()
    {
        if (IsUnlocked_Meteor)
            unlockMeteorTxt?.Active = false;
        if (IsUnlocked_BlackHole)
            unlockBlackHoleTxt?.Active = false;
    }
}
