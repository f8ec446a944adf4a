/*
 * Walks the game's screens in parallel, one walk for each language, age and leg of the tour, and
 * hands each walk a callback that saves pictures and proofreads the stop. Flaws from all walks
 * gather in one concurrent bag, and the bench passes only if it stays empty.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Orrery.Bench.Screens;

/// <summary>Saves a picture of every screen in each language, early and late in the game, in two sizes of window.</summary>
static class ScreensBench
{
    public const string Usage = "screens FOLDER [PATTERN]";

    static readonly (int Width, int Height)[] Windows = [(450, 800), (1215, 2160)];

    /// <param name="only">A pattern that picks some of the sets, which are named like "ru-late-450/shop".</param>
    public static bool Run(string folder, string only)
    {
        var flaws = new ConcurrentBag<string>();
        var walks =
            from language in Languages.All
            from age in (string[])["early", "late"]
            from leg in Tour.Legs
            select (Language: language.Code, Age: age, Leg: leg);

        Parallel.ForEach(walks, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, walk =>
        {
            var set = $"{walk.Language}-{walk.Age}";
            // The pattern is unanchored and sees the leg, not the stop: "ru-late" picks both
            // sizes, "ru-late-450" one. A walk left without windows is skipped.
            var windows = Array.FindAll(Windows, window => Regex.IsMatch($"{set}-{window.Width}/{walk.Leg}", only));
            try
            {
                if (windows.Length > 0)
                    Tour.Walk(walk.Leg, walk.Language, isLate: walk.Age == "late", Shoot);
            }
            catch (PlayException stuck)
            {
                // A stuck walk counts as a flaw, while the other walks go on.
                flaws.Add($"{walk.Leg} {set}: {stuck.Message}");
            }

            void Shoot(string stop, TestGame game)
            {
                foreach (var (width, height) in windows)
                    game.SavePng(Path.Combine(folder, $"{set}-{width}", $"{stop}.png"), width, height);
                foreach (var flaw in Proofreader.Read(game))
                    flaws.Add($"{stop} {set}: {flaw}");
            }
        });

        // The bag has no order of its own, so sorting keeps the list comparable between runs.
        foreach (var flaw in flaws.Distinct().Order())
            Console.WriteLine(flaw);
        return Figures.Judge("screen_flaws", flaws.Distinct().Count(), most: 0);
    }
}
