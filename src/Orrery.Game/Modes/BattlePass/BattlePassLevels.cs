/*
 * Builds the list of levels once from two tables and serves it to the ladder, the claims and the
 * fights. The list is indexed from 0 while level numbers start at 1. FightAfter clamps the wins
 * before subtracting 1, so no wins and one win both give the first level.
 */
using static Orrery.Game.Modes.BattlePassRewardType;

namespace Orrery.Game.Modes;

/// <summary>The ladder of the Battle Pass: eighteen levels of their own, and then six that repeat to the top.</summary>
public static class BattlePassLevels
{
    static readonly Color Blue = Palette.Cyan, Yellow = Palette.Gold, Red = Palette.Red, Purple = Palette.Gravity;

    /// <summary>
    /// Difficulty must start at 1: the fight subtracts 1 to index its rate tables, and a Battle
    /// Pass opponent whose step falls outside them never opens fire.
    /// </summary>
    static readonly (Color Box, BattlePassRewardType Type, int Normal, int Vip, int Difficulty)[] Opening =
    [
        (Blue, DIAMOND, 10, 50, 1),
        (Blue, DIAMOND, 30, 150, 1),
        (Yellow, BLACK_HOLE_STONES_RANDOM, 10, 50, 2),
        (Blue, DIAMOND, 30, 150, 3),
        (Yellow, PLANET_PUPPLE, 1, 3, 4),
        (Blue, DIAMOND, 50, 250, 2),
        (Yellow, EFFECT_STONES_RANDOM, 1, 3, 3),
        (Purple, AUTO_RESTORE_PLANET, 10, 30, 4),
        (Yellow, BLACK_HOLE_STONES_RANDOM, 20, 60, 4),
        (Red, PLANET_YELLOW, 1, 3, 5),
        (Blue, DIAMOND, 150, 450, 2),
        (Yellow, EFFECT_STONES_RANDOM, 5, 15, 2),
        (Blue, DIAMOND, 150, 450, 3),
        (Yellow, BLACK_HOLE_STONES_RANDOM, 30, 90, 4),
        (Red, PLANET_RANDOM, 10, 30, 5),
        (Blue, DIAMOND, 200, 600, 2),
        (Blue, AUTO_RESTORE_PLANET, 15, 45, 3),
        (Yellow, EFFECT_STONES_RANDOM, 10, 30, 5),
    ];

    static readonly (Color, BattlePassRewardType, int, int, int)[] Repeating =
    [
        (Blue, DIAMOND, 500, 1500, 5),
        (Red, PLANET_ORANGE, 1, 3, 5),
        (Red, PLANET_RANDOM, 10, 30, 5),
        (Blue, DIAMOND, 200, 600, 3),
        (Purple, AUTO_RESTORE_PLANET, 15, 45, 4),
        (Yellow, EFFECT_STONES_RANDOM, 10, 30, 4),
    ];

    /// <summary>
    /// Static members are initialised from top to bottom, and LevelAt reads both tables, so this
    /// must stay below them and the colours.
    /// </summary>
    public static IReadOnlyList<BattlePassCellData> All { get; } =
        [.. Enumerable.Range(0, GameManager.BATTLE_PASS_PRIZE_AMOUNT).Select(LevelAt)];

    /// <summary>The level whose fight a player with so many wins is given.</summary>
    public static BattlePassCellData FightAfter(int wins) => All[Math.Clamp(wins, 1, All.Count) - 1];

    static BattlePassCellData LevelAt(int index)
    {
        // Index 17 takes the last opening row and 18 the first repeating one. Index 25 would give
        // (25 - 18) % 6 = 1, the PLANET_ORANGE row, as level 26.
        var (box, type, normal, vip, difficulty) =
            index < Opening.Length ? Opening[index] : Repeating[(index - Opening.Length) % Repeating.Length];
        return new(index + 1, Icons.PrizeBox(box), type, normal, vip, difficulty);
    }
}
