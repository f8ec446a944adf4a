/*
 * Controls entry to the meteor belt and counts the daily visits. Refresh restores the counts on a
 * new day before it shows them. SwitchToMeteorSceneWithLevel checks the visit, charges it and
 * hands over to GoToMeteor, which sets the level and changes the scene. Levels are numbered from
 * 1, and their entries in Levels are at level - 1.
 */
namespace Orrery.Game.Modes;

/// <summary>The way into the belt: three levels, of which the richer two allow a few visits a day.</summary>
public sealed partial class PopupMeteorScript : Component
{
    public const int LEVEL_REQUIRE_1 = 3, LEVEL_REQUIRE_2 = 8, LEVEL_REQUIRE_3 = 15;

    static readonly (string Name, int RequiredLevel, string VisitsKey)[] Levels =
    [
        ("Inner Belt", LEVEL_REQUIRE_1, MetaDataKey.METEOR_BELT_VISIT_COUNT_1),
        ("Outer Belt", LEVEL_REQUIRE_2, MetaDataKey.METEOR_BELT_VISIT_COUNT_2),
        ("Deep Belt", LEVEL_REQUIRE_3, MetaDataKey.METEOR_BELT_VISIT_COUNT_3),
    ];

    readonly PopupCustom popup = new();

    /// <summary>The id of a belt level's name.</summary>
    public static string LevelName(int meteorBeltLevel) => Levels.ElementAtOrDefault(meteorBeltLevel - 1).Name ?? "Meteor Belt";

    public static void CheckRestoreVisitCount()
    {
        // The codes are just compared for equality, so any different day refills the counts, and
        // visits left over do not add up.
        var today = DataGameSave.GetDayCode(GameManager.Now);
        if (DataGameSave.GetMetaData(MetaDataKey.METEOR_BELT_DAYCODE) == today)
            return;

        DataGameSave.SaveMetaData(MetaDataKey.METEOR_BELT_DAYCODE, today);
        foreach (var level in Levels)
            DataGameSave.SaveMetaData(level.VisitsKey, GameManager.MAX_METEOR_VISIT_COUNT);
    }

    public void SwitchToMeteorSceneWithLevel(int meteorBeltLevel)
    {
        if (GameStatics.IsAnimating || !CanVisit(meteorBeltLevel))
            return;

        // Must be set before the scene starts, because the flag is true by default and the belt
        // would run as a fall.
        MeteorBelt.isMeteorFall = false;
        // Charged on entry, whatever the run brings: 3 visits left become 2.
        if (!IsFree(meteorBeltLevel))
            DataGameSave.SaveMetaData(Levels[meteorBeltLevel - 1].VisitsKey, Remain(meteorBeltLevel) - 1);
        GoToMeteor(meteorBeltLevel);
    }

    public void GoToMeteor(int meteorBeltLevel)
    {
        GameManager.meteorBeltLevel = meteorBeltLevel;
        // A fresh object, so that no data of an earlier enemy is carried into the belt.
        DataGameSave.dataEnemy = new DataGameServer();
        popup.Onclose();
        Scenes.ChangeScene(SceneName.MeteorBelt);
    }

    static bool IsFree(int level) => level == 1;

    static bool CanVisit(int level) => IsFree(level) || Remain(level) > 0;

    static int Remain(int level) => DataGameSave.GetMetaDataNumber(Levels[level - 1].VisitsKey);

    void Refresh()
    {
        // Comes first, or the cards would show yesterday's counts.
        CheckRestoreVisitCount();
        for (var level = 1; level <= Levels.Length; level++)
            SetupLevelDisplay(level);
    }
}
