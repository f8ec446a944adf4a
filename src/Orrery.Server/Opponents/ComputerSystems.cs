using Orrery.Server.Profiles;

namespace Orrery.Server.Opponents;

/// <summary>
/// Builds the system that an ordinary player of a level would have. The figures follow the game's sun table and the default
/// master data; the game works out a battle's real strengths from the levels and tiers.
/// </summary>
static class ComputerSystems
{
    /// <summary>The level whose sun is nearest to the 4,000 hit points that the game gives the boss.</summary>
    public const int BossLevel = LastSunLevel;

    public const int MaxOrbits = 10;

    const int LastSunLevel = 50;
    const int SecondsInHour = 3600;

    static readonly Element[] Elements = [Element.Fire, Element.Ice, Element.Air, Element.Gravity, Element.Antimatter];

    public static Profile Build(PlayerCard player, bool isEasy, DateTime now)
    {
        var dice = new Dice(-player.Id);
        var level = Math.Min(player.Level, LastSunLevel);
        var lastOnline = now.AddSeconds(-dice.Roll(SecondsInHour, 3 * SecondsInHour));
        return new Profile
        {
            UserId = player.Id,
            Name = player.Name,
            Level = player.Level,
            Avatar = player.Avatar,
            RankPoints = dice.Roll(0, level / 2),
            SunHp = SunHp(level),
            MaterialCollect = level * level * dice.Roll(100, 300),
            CollectTime = lastOnline,
            LastOnline = lastOnline,
            Planets = isEasy
                ? [new Planet { CollectTime = lastOnline }]
                : [.. Enumerable.Range(0, Math.Min(level, MaxOrbits)).Select(_ => BuildPlanet(level, lastOnline, dice))],
        };
    }

    /// <summary>A share of what an ordinary system deals with one shot from each planet, in fives.</summary>
    static float SunHp(int level)
    {
        var orbits = Math.Min(level, MaxOrbits);
        var firepower = orbits * (level == 1 ? 40 : 55 + 50 * UsualTier(level));

        // The more guards there are, and the larger and faster, the fewer shots get through. Each guard draws in the shots that
        // pass within a wide field, so even a well-timed volley loses much of its strength on them.
        var share = 0.45f * Math.Min(0.75f, 1 - 0.046f * orbits) * MathF.Pow((float)orbits / level, 0.26f);
        return 5 * MathF.Floor(firepower * share / 5);
    }

    /// <summary>At first the sun's level holds a player's planets back, and later their prices do.</summary>
    static float UsualTier(int level) =>
        Math.Clamp(level - 2, 0, Planet.LastTier * MathF.Pow((level - 1f) / (LastSunLevel - 1), 0.72f));

    static Planet BuildPlanet(int level, DateTime collectTime, Dice dice)
    {
        var tier = Math.Clamp((int)MathF.Round(UsualTier(level)) + dice.Roll(-1, level > 2 ? 1 : 0), 0, Planet.LastTier);
        var topLevel = level == 1 ? 4 : Planet.MaxStatLevel;
        var size = dice.Roll(0, topLevel);
        var weight = dice.Roll(0, topLevel);
        var hasElement = dice.Chance(Math.Min(8 * (level - 1), 60));
        return new Planet
        {
            Tier = tier,
            Skin = dice.Chance(25) ? dice.Roll(0, Math.Min(tier + 4, Planet.LastTier)) : tier,
            Element = hasElement ? dice.Pick(Elements) : Element.Default,
            LevelElement = hasElement ? 1 : 0,
            LevelSpeed = dice.Roll(0, topLevel),
            LevelSize = size,
            LevelHeavier = weight,
            Hp = 100 + 10 * (size + Planet.MaxStatLevel * tier),
            MaterialPerSec = 1 + weight + Planet.MaxStatLevel * tier,
            ClockWise = dice.Chance(50),
            CollectTime = collectTime,
        };
    }
}
