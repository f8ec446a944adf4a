using Orrery.Server.Storage;

namespace Orrery.Server.Opponents;

/// <summary>Chooses whom a player is offered, by short walks along an index however many accounts there are.</summary>
static class Matchmaking
{
    const int ListSize = 8;
    const int TopRankSize = 10;
    const int LastBeginnerLevel = 2;

    /// <summary>Real players near the level, then computer-made ones. One is a level up, for the daily battle.</summary>
    public static async Task<List<int>> Eight(Sql sql, int callerId, int level, Dice dice)
    {
        List<int> ids = level <= LastBeginnerLevel ? [ComputerPlayers.DrawEasy(dice)] : [];
        var rival = await DrawReal(sql, callerId, level + 1, 1, dice);
        ids.AddRange(rival);
        await AddReal(sql, ids, ListSize - 1 + rival.Count, callerId, LevelsNear(level), dice);
        if (rival.Count == 0)
            ComputerPlayers.FillUp(ids, ids.Count + 1, level + 1, level + 1, dice);
        ComputerPlayers.FillUp(ids, ListSize, Math.Max(level - 1, 1), level + 1, dice);
        return ids;
    }

    /// <summary>Someone within a level. A beginner's two planets could not beat a computer-made system of three.</summary>
    public static Task<int> Near(Sql sql, int callerId, int level, Dice dice) =>
        One(sql, callerId, dice.Roll(Math.Max(level - 1, 1), level + 1), level <= LastBeginnerLevel ? level : level + 1, dice);

    /// <summary>The Battle Pass keeps an opponent until it is beaten, so a computer-made one gets no extra planets.</summary>
    public static Task<int> InRange(Sql sql, int callerId, int lowest, int highest, Dice dice) =>
        One(sql, callerId, dice.Roll(lowest, highest), lowest < ComputerSystems.MaxOrbits ? lowest : highest, dice);

    /// <summary>The real players with the most rank points near the level, filled up with a fixed computer-made few.</summary>
    public static async Task<List<int>> Best(Sql sql, int level)
    {
        List<(int Id, int Points)> best = [];
        foreach (var near in LevelsNear(level))
        {
            best.AddRange(await sql.All<(int, int)>(
                """
                SELECT id, rank_points FROM accounts WHERE planets > 0 AND status <> 'deleted' AND level = @near
                ORDER BY rank_points DESC, id LIMIT @TopRankSize
                """,
                new { near, TopRankSize }));
        }
        var ids = best.OrderByDescending(player => player.Points).Take(TopRankSize).Select(player => player.Id).ToList();
        ComputerPlayers.FillUp(ids, TopRankSize, level, level + 1, new Dice(level));
        return ids;
    }

    /// <summary>Drawn from a full list, so that the only real player in range is not attacked every time.</summary>
    static async Task<int> One(Sql sql, int callerId, int level, int highestComputerLevel, Dice dice)
    {
        var ids = await DrawReal(sql, callerId, level, ListSize, dice);
        var computerLevel = Math.Min(level, highestComputerLevel);
        ComputerPlayers.FillUp(ids, ListSize, computerLevel, computerLevel, dice);
        return dice.Pick(ids);
    }

    static IEnumerable<int> LevelsNear(int level) =>
        new[] { level, level + 1, level - 1, level + 2, level - 2 }.Where(near => near >= 1);

    static async Task AddReal(Sql sql, List<int> ids, int count, int callerId, IEnumerable<int> levels, Dice dice)
    {
        foreach (var level in levels.TakeWhile(_ => ids.Count < count))
        {
            var drawn = await DrawReal(sql, callerId, level, ListSize, dice);
            ids.AddRange([.. drawn.Except(ids).Take(count - ids.Count)]);
        }
    }

    /// <summary>Cuts the shuffled order of a level at a random place and deals from there, going round at the end.</summary>
    static async Task<List<int>> DrawReal(Sql sql, int callerId, int level, int count, Dice dice)
    {
        var cut = dice.Roll(0, int.MaxValue);
        var ids = await Deal(cut, int.MaxValue, count);
        if (ids.Count < count)
            ids.AddRange(await Deal(0, cut - 1, count - ids.Count));
        return ids;

        Task<List<int>> Deal(int first, int last, int wanted) => sql.All<int>(
            """
            SELECT id FROM accounts
            WHERE planets > 0 AND status <> 'deleted' AND level = @level AND shuffle BETWEEN @first AND @last AND id <> @callerId
            ORDER BY shuffle LIMIT @wanted
            """,
            new { level, first, last, callerId, wanted });
    }
}
