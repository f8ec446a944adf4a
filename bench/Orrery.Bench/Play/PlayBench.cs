/*
 * Measures pacing by letting simulated players play real test games, and judges the figures
 * against target ranges. The default run plays a few seeded games side by side, takes medians of
 * their diaries, then compares careful with careless duels at chosen levels. A separate climb
 * follows a single player to a given level and prints figures at each step. Every path returns
 * whether its judged figures were met.
 */
using Orrery.Testing.Play;
using static Orrery.Bench.Figures;

namespace Orrery.Bench.Play;

/// <summary>How the game plays: the time that a sensible player needs for each level, and how much aiming matters.</summary>
static class PlayBench
{
    public const string Usage = "play [LEVEL]";

    const int Seeds = 3, DuelsPerLevel = 60;
    const double MostMinutesPerLevel = 240, MostIdleSeconds = 30;

    static readonly int[] DuelLevels = [2, 3, 5, 10, 20, 50];

    /// <summary>
    /// The single &amp; runs the duels even when the beginnings miss, so one run prints all the
    /// figures.
    /// </summary>
    public static bool Run() => JudgeBeginnings() & JudgeDuels();

    /// <summary>Follows one player all the way to a level, which for the last one takes some minutes.</summary>
    public static bool Climb(int level)
    {
        using var game = TestGame.Start();
        var player = new SensiblePlayer(game);
        player.Begin();
        // Each pass fixes the level it starts from. If a player at 2 jumps to 4, the pass prints
        // minutes for 4 but win rate and damage for 2, and the next starts from 4.
        while (game.Profile.level is var from && from < level)
        {
            player.PlayUntil(() => game.Profile.level > from, MostMinutesPerLevel);
            Print($"minutes_to_level_{game.Profile.level}", player.Minutes);
            Print($"win_rate_at_level_{from}", player.Diary.WinRate(from));
            Print($"damage_at_level_{from}", game.Profile.ListPlanet.Take(from).Average(planet => planet.GetDame()));
        }

        Print("battle_pass_level", BattlePassProgress.Wins);
        return Judge("longest_idle_seconds", player.Diary.LongestIdleSeconds, MostIdleSeconds);
    }

    static bool JudgeBeginnings()
    {
        // ToList plays the games once; left lazy, each median below would play them all again.
        var diaries = Enumerable.Range(1, Seeds).AsParallel().Select(PlayEveryMode).ToList();
        Print("minutes_to_level_2", MinutesTo(2));
        var isMet = Judge("minutes_to_level_3", MinutesTo(3), least: 12, most: 18);
        Print("minutes_to_level_4", MinutesTo(4));
        isMet &= Judge("minutes_to_level_5", MinutesTo(5), least: 100, most: 140);
        return isMet & Judge("longest_idle_seconds", diaries.Max(diary => diary.LongestIdleSeconds), MostIdleSeconds);

        double MinutesTo(int level) => Median(diaries.Select(diary => diary.MinutesTo[level]));
    }

    static Diary PlayEveryMode(int seed)
    {
        using var game = TestGame.Start(new() { Seed = seed });
        var player = new SensiblePlayer(game);
        player.Begin();
        player.PlayUntil(() => player.Diary.HasDoneEverything, MostMinutesPerLevel);
        return player.Diary;
    }

    static bool JudgeDuels()
    {
        // AsOrdered keeps the figures in the order of DuelLevels, though the levels are played in
        // parallel.
        var duels = DuelLevels.AsParallel().AsOrdered().Select(level => (
            Level: level,
            Aimed: Duels.WinRate(level, isCareful: true, DuelsPerLevel),
            Careless: Duels.WinRate(level, isCareful: false, DuelsPerLevel)));

        var isMet = true;
        foreach (var (level, aimed, careless) in duels)
        {
            isMet &= Judge($"aimed_win_rate_level_{level}", aimed, least: 0.65, most: 1);
            isMet &= Judge($"careless_win_rate_level_{level}", careless, most: 0.4);
        }

        return isMet;
    }
}
