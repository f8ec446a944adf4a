namespace Orrery.Testing.Play;

/// <summary>The things that a player spends time on.</summary>
public enum Pastime
{
    Battle, Upgrade, Meteorite, Collecting, Restore, Mail, Missions, MeteorBelt, MeteorFall, BlackHole, DailyBattle, BattlePass,
}

/// <summary>What a <see cref="SensiblePlayer"/> has done.</summary>
public sealed class Diary
{
    /// <summary>For each level, the minutes of play after which it was reached.</summary>
    public Dictionary<int, double> MinutesTo { get; } = [];

    public bool HasDoneEverything => Pastimes.IsSupersetOf(Enum.GetValues<Pastime>());

    /// <summary>The longest that the screen offered nothing worth doing.</summary>
    public double LongestIdleSeconds { get; internal set; }

    internal HashSet<Pastime> Pastimes { get; } = [];

    internal List<(int Level, bool IsWon)> Attacks { get; } = [];

    /// <summary>The share of the attacks made at a level that was won.</summary>
    public double WinRate(int level) =>
        Attacks.Where(attack => attack.Level == level).Select(attack => attack.IsWon ? 1 : 0).DefaultIfEmpty().Average();
}
