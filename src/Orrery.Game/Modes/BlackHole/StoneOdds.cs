/*
 * Rolls the reward for a single stone and maps stones to elements. Toy3 to Toy5 pay flat ranges,
 * while the other kinds go through RollCommon, which always gives material and adds diamonds and
 * elements by chance. ElementOf also serves the stock counters and the colour of a falling stone's
 * trail, so a change there reaches beyond the odds.
 */
using static Orrery.Game.Modes.BlackHole;

namespace Orrery.Game.Modes;

/// <summary>What the black hole gives for a stone. Every table is read with a roll from 0 to 100, both included.</summary>
public static class StoneOdds
{
    /// <summary>
    /// Toy1 and Toy2 have no arm of their own, so they roll like the common stones but can never
    /// give an element.
    /// </summary>
    public static DataReward Roll(Kind_Of_Stone kind) => kind switch
    {
        Kind_Of_Stone.Toy3 => new() { diamond = Dice.Between(20, 100), material = Dice.Between(20_000, 50_000) },
        Kind_Of_Stone.Toy4 => new() { diamond = Dice.Between(50, 200), material = Dice.Between(50_000, 100_000) },
        Kind_Of_Stone.Toy5 => new() { diamond = Dice.Between(100, 1000), material = Dice.Between(100_000, 999_999) },
        _ => RollCommon(kind),
    };

    /// <summary>None for the colourful stone and the toys.</summary>
    public static TypeMaterial? ElementOf(Kind_Of_Stone kind) => kind switch
    {
        Kind_Of_Stone.AirStone => TypeMaterial.Air,
        Kind_Of_Stone.AntimatterStone => TypeMaterial.Antimatter,
        Kind_Of_Stone.FireStone => TypeMaterial.Fire,
        Kind_Of_Stone.GravityStone => TypeMaterial.Gravity,
        Kind_Of_Stone.IceStone => TypeMaterial.Ice,
        _ => null,
    };

    static DataReward RollCommon(Kind_Of_Stone kind)
    {
        var reward = new DataReward { material = Material(), diamond = OneIn(11) ? Diamonds() : 0 };
        if (!OneIn(5))
            return reward;

        // Zero for 90 of the 101 rolls, so even a stone that passes the one in five check mostly
        // adds no element: 1/5 * 11/101 is about 2%.
        var count = ElementCount();
        // Toy1 and Toy2 have no element, so their count is dropped here. Count returns a
        // reference, which is why assigning to it changes the reward.
        if ((kind == Kind_Of_Stone.ColorfulStone ? AnyElement() : ElementOf(kind)) is { } element)
            reward.Count(element) = count;
        return reward;
    }

    /// <summary>
    /// Arms are tried from the top, so each bound starts where the last one ended: "&lt;= 5" means
    /// 1 to 5. The five arms cover 1, 5, 10, 15 and 70 of the 101 rolls.
    /// </summary>
    static int Material() => Percentile() switch
    {
        0 => Dice.Between(400_000, 600_000),
        <= 5 => Dice.Between(200_000, 400_000),
        <= 15 => Dice.Between(100_000, 200_000),
        <= 30 => Dice.Between(50_000, 100_000),
        _ => Dice.Between(20_000, 100_000),
    };

    /// <summary>
    /// Called only once a diamond has been won, so the last arm gives 1 and not 0.
    /// </summary>
    static int Diamonds() => Percentile() switch
    {
        0 => Dice.Between(500, 1000),
        <= 5 => Dice.Between(50, 100),
        <= 15 => Dice.Between(20, 50),
        <= 30 => Dice.Between(10, 20),
        _ => 1,
    };

    static int ElementCount() => Percentile() switch
    {
        0 => Dice.Between(20, 50),
        1 => Dice.Between(5, 10),
        2 => Dice.Between(3, 5),
        <= 10 => 1,
        _ => 0,
    };

    /// <summary>
    /// Weights out of 101: antimatter 1, fire 35, ice 35, gravity 15 and air 15.
    /// </summary>
    static TypeMaterial AnyElement() => Percentile() switch
    {
        0 => TypeMaterial.Antimatter,
        <= 35 => TypeMaterial.Fire,
        <= 70 => TypeMaterial.Ice,
        <= 85 => TypeMaterial.Gravity,
        _ => TypeMaterial.Air,
    };

    static int Percentile() => Dice.Between(0, 100);

    static bool OneIn(int count) => Dice.Index(count) == 0;
}
