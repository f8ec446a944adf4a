namespace Orrery.Game.Social;

/// <summary>The ten achievements. Their names are part of stored preference keys.</summary>
public enum Achievements
{
    destroy_all_with_1_shot, level_up, battle, upgrade_planet, be_attack,
    watch_ads, destroy_planet, transform_planet, collect_meteor, claim_daily_quest,
}

/// <summary>The steps of the achievements, and the check that announces each step once.</summary>
public static class GameCenters
{
    static readonly int[] Rare = [1, 5, 10, 50, 100, 500, 1000];
    static readonly int[] Common = [10, 50, 100, 500, 1000, 5000, 10000];

    /// <summary>The threshold of each step, by <see cref="Achievements"/>.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> MaxProcess =
    [
        Rare,
        [5, 10, 15, 20, 25, 30, 35, 40, 45, 50],
        Common,
        Common,
        Rare,
        Common,
        Common,
        [5, 25, 50, 100, 500, 1000, 5000],
        Common,
        [7, 30, 60, 90, 120, 150, 180, 210, 240, 270],
    ];

    /// <summary>The preference that says whether a step's reward has been claimed.</summary>
    public static string ClaimKey(Achievements type, int step) => $"Achievement_{type}_{step}";

    /// <summary>Takes a counter's new total. Only the lowest step that has not been announced is looked at.</summary>
    public static void UpdateAchievement(Achievements type, int value)
    {
        var ladder = MaxProcess[(int)type];
        var step = 0;
        while (step < ladder.Count && DataHelper.GetBool(ToastKey(type, step)))
            step++;
        if (step == ladder.Count || value < ladder[step] || DataHelper.GetBool(ClaimKey(type, step)))
            return;

        DataHelper.SetBool(ToastKey(type, step), true);
        AchievementToast.ShowShort(PlayfabManager.achievements[(int)type].NameOf(step));
    }

    static string ToastKey(Achievements type, int step) => $"Toast_{ClaimKey(type, step)}";
}
