/*
 * Builds the table of achievement rows. A row joins an identifier from Achievements, a function
 * that puts a number into a text whose title and description are split by <br>, and a rising list
 * of numbers. Lists differ in length: seven entries in the two shared ones, ten for level_up and
 * claim_daily_quest.
 */
namespace Orrery.Game.Data;

public static partial class PlayfabManager
{
    /// <summary>
    /// Static initialisers run in textual order, so this array and the next must stay above the
    /// table; below it, the rows would be built with null.
    /// </summary>
    static readonly int[] ForFeats = [5_000, 15_000, 30_000, 120_000, 250_000, 1_000_000, 2_500_000];
    /// <summary>
    /// Five rows receive this same array object, so a change here reaches them all.
    /// </summary>
    static readonly int[] ForHabits = [3_000, 12_000, 25_000, 100_000, 200_000, 800_000, 2_000_000];

    /// <summary>One for each of the <see cref="Achievements"/>, in their order.</summary>
    public static readonly IReadOnlyList<AchievementViewRowData> achievements =
    [
        new(Achievements.destroy_all_with_1_shot, count => $"Sharpshooter<br>Battles won with a single shot: {count}", ForFeats),
        new(Achievements.level_up, level => $"Rising star<br>Reach level {level}", [2, 4, 6, 8, 10, 14, 18, 22, 26, 30]),
        new(Achievements.battle, count => $"Veteran<br>Fight {count} battles", ForHabits),
        new(Achievements.upgrade_planet, count => $"Engineer<br>Upgrade planets {count} times", ForHabits),
        new(Achievements.be_attack, count => $"Survivor<br>Attacks weathered: {count}", ForHabits),
        new(Achievements.watch_ads, count => $"Stargazer<br>Watch {count} videos", [2, 5, 8, 20, 30, 60, 100]),
        new(Achievements.destroy_planet, count => $"World breaker<br>Destroy {count} planets", ForHabits),
        new(Achievements.transform_planet, count => $"Alchemist<br>Transform planets {count} times", ForFeats),
        new(Achievements.collect_meteor, count => $"Prospector<br>Collect {count} element meteors", ForHabits),
        new(Achievements.claim_daily_quest, count => $"Clockwork<br>Finish {count} daily missions",
            [2, 4, 6, 8, 10, 12, 14, 16, 18, 20]),
    ];
}
