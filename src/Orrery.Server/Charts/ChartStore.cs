using Orrery.Server.Accounts;
using Orrery.Server.Opponents;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Charts;

/// <summary>The daily charts, each for one day code and a narrow band of levels.</summary>
static class ChartStore
{
    const int Size = 20;
    const int LevelsInBand = 3;

    /// <summary>Makes the day's chart the locked account's current one, finding it a place first if it has none.</summary>
    public static async Task<int> Join(Sql sql, Account account, int dayCode, int level)
    {
        var chartId = await sql.First<int?>(
            "SELECT chart_id FROM chart_members WHERE account_id = @Id AND day_code = @dayCode", new { account.Id, dayCode });
        if (chartId is null)
        {
            chartId = await TakePlace(sql, dayCode, lowestLevel: level - (level - 1) % LevelsInBand);
            await sql.Run(
                "INSERT INTO chart_members (account_id, day_code, chart_id) VALUES (@Id, @dayCode, @chartId)",
                new { account.Id, dayCode, chartId });
        }
        await sql.Run("UPDATE accounts SET chart_id = @chartId WHERE id = @Id", new { chartId, account.Id });
        return chartId.Value;
    }

    /// <summary>Gives the new total, which is never below zero.</summary>
    public static Task<int> AddPoints(Sql sql, int chartId, int accountId, int change) => sql.First<int>(
        """
        UPDATE chart_members SET points = CASE WHEN points + @change > 0 THEN points + @change ELSE 0 END
        WHERE chart_id = @chartId AND account_id = @accountId RETURNING points
        """,
        new { chartId, accountId, change });

    /// <summary>The most points first. An account that was given up is shown only to itself.</summary>
    public static async Task<List<ChartRow>> GetRows(Sql sql, int chartId, int viewerId)
    {
        var (dayCode, lowestLevel) = await sql.First<(int, int)>(
            "SELECT day_code, lowest_level FROM charts WHERE id = @chartId", new { chartId },
            row => (row.GetInt32(0), row.GetInt32(1)));
        Refusal.Unless(dayCode != 0, "there is no such chart");

        var members = await sql.All<(int Id, string Name, int Level, int Avatar, int Points)>(
            """
            SELECT id, name, level, avatar, points FROM chart_members JOIN accounts ON id = account_id
            WHERE chart_members.chart_id = @chartId AND (status <> 'deleted' OR id = @viewerId)
            """,
            new { chartId, viewerId },
            row => (row.GetInt32(0), row.GetString(1), row.GetInt32(2), row.GetInt32(3), row.GetInt32(4)));
        members.AddRange(Extras(chartId, lowestLevel, Size - members.Count));
        members.Sort((a, b) => (b.Points, a.Id).CompareTo((a.Points, b.Id)));
        return members.ConvertAll(row => new ChartRow(dayCode, chartId, row.Level, row.Id, row.Name, row.Points, row.Avatar));
    }

    static async Task<int> TakePlace(Sql sql, int dayCode, int lowestLevel)
    {
        // Places are given out one at a time, so that two servers never open a chart each.
        await sql.Run("UPDATE last_ids SET id = id WHERE kind = 'chart'");
        var withRoom = await sql.First<int?>(
            "SELECT id FROM charts WHERE free_places > 0 AND day_code = @dayCode AND lowest_level = @lowestLevel",
            new { dayCode, lowestLevel });
        var id = withRoom ?? await sql.NextId("chart");
        await sql.Run(
            """
            INSERT INTO charts (id, day_code, lowest_level, free_places) VALUES (@id, @dayCode, @lowestLevel, @Size - 1)
            ON CONFLICT (id) DO UPDATE SET free_places = charts.free_places - 1
            """,
            new { id, dayCode, lowestLevel, Size });
        return id;
    }

    /// <summary>Computer-made players whom five wins overtake. A newcomer replaces the last; the others stay.</summary>
    static IEnumerable<(int Id, string Name, int Level, int Avatar, int Points)> Extras(int chartId, int lowestLevel, int count)
    {
        List<int> ids = [];
        ComputerPlayers.FillUp(ids, count, lowestLevel, lowestLevel + LevelsInBand - 1, new Dice(chartId));
        var points = new Dice(-chartId);
        return ids.Select(ComputerPlayers.Card)
            .Select(card => (card.Id, card.Name, card.Level, card.Avatar, 5 * points.Roll(1, 9)));
    }
}
