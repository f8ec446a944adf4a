namespace Orrery.Game.Social;

/// <summary>The daily missions, in the order of their records in the local profile.</summary>
public enum DailyQuests { Login, Battle, UpgradePlanet, TransformPlanet, DestroyPlanet, FinishAll }

/// <summary>A daily mission and the count that finishes it.</summary>
public readonly record struct DailyQuestData(DailyQuests quest, int maxProgress);

/// <summary>Today's six missions, as the local profile records them.</summary>
public static class DailyMissions
{
    const int MaterialPerLevel = 2000, ElementsForAll = 2;

    public static readonly IReadOnlyList<DailyQuestData> All =
    [
        new(DailyQuests.Login, 1),
        new(DailyQuests.Battle, 3),
        new(DailyQuests.UpgradePlanet, 10),
        new(DailyQuests.TransformPlanet, 1),
        new(DailyQuests.DestroyPlanet, 5),
        new(DailyQuests.FinishAll, 5),
    ];

    /// <summary>A mission's record. A profile that lacks some is given them.</summary>
    public static DailyQuestSave Of(DailyQuests quest)
    {
        var saves = DataGameSave.dataLocal.dailyMissions;
        while (saves.Count < All.Count)
            saves.Add(new DailyQuestSave { id = saves.Count });
        return saves[(int)quest];
    }

    public static bool IsClaimable(DailyQuestData mission) =>
        Of(mission.quest) is { isReceived: false } save && save.currentProgress >= mission.maxProgress;

    /// <summary>Material by the player's level; for finishing them all, the element that was drawn for today.</summary>
    public static DataReward RewardOf(DailyQuests quest)
    {
        var reward = new DataReward();
        if (quest == DailyQuests.FinishAll)
            reward.Count((TypeMaterial)DataGameSave.dataLocal.randomMissionReward) = ElementsForAll;
        else
            reward.material = DataGameSave.dataServer.level * MaterialPerLevel;
        return reward;
    }

    /// <summary>Pays a mission that is done and unpaid. Every claim counts towards the last mission, even its own.</summary>
    public static bool TryClaim(DailyQuestData mission)
    {
        if (!IsClaimable(mission))
            return false;

        Of(mission.quest).isReceived = true;
        Advance(DailyQuests.FinishAll);
        DataGameSave.dataLocal.CompleteDailyQuest++;
        DataGameSave.GrantAndSave(RewardOf(mission.quest));
        return true;
    }

    /// <summary>Counts one step of a mission, and lets the mission button show it.</summary>
    public static void Advance(DailyQuests quest)
    {
        Of(quest).currentProgress++;
        BtnDailyMission.InstanceOrNull?.CheckDoneQuest();
    }

    /// <summary>Starts the missions again with a newly drawn prize. Being here is the day's login.</summary>
    public static void StartNewDay()
    {
        DataGameSave.dataLocal.randomMissionReward = (int)Dice.Pick(Kinds.Elements);
        DataGameSave.dataLocal.dailyMissions.Clear();
        Advance(DailyQuests.Login);
    }
}

/// <summary>Marks the scene object that the daily missions belong to.</summary>
public sealed class DailyMissionData : Singleton<DailyMissionData>;
