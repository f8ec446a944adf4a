/*
 * Handles joining a daily chart, reading it and scoring in it, with ChartStore doing the placing
 * and adding. The account's chart_id names the current chart and ties the calls together: joining
 * sets it, and wins and losses add points there. Writes lock the caller's account first, so that
 * two requests of one player cannot both find it without a chart and join twice.
 */
using System.Globalization;
using Orrery.Server.Accounts;
using Orrery.Server.Opponents;
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Charts;

/// <summary>
/// The daily rank chart. Days are the players' own, so the server's clock plays no part: a player stays in the chart last joined,
/// however old, until they claim its prize and join the next.
/// </summary>
sealed class ChartEndpoints(Database database)
{
    const int PointsForWin = 10;
    const int PointsForLoss = -5;

    public Task<Reply> Join(Request request, Caller caller)
    {
        var dayCode = DayCode(request, "day_code");
        var level = request.Number("level", 1, Profile.MaxLevel);
        // Joining again with the same day code gives the same chart, whatever level is sent now.
        return database.Write(async sql =>
            Reply.Number(await ChartStore.Join(sql, await Account.Lock(sql, caller.Id), dayCode, level)));
    }

    /// <summary>
    /// A player who has joined no chart has NULL here, which is answered with empty text instead of
    /// a number.
    /// </summary>
    public async Task<Reply> GetCurrentId(Request request, Caller caller) =>
        await database.Read(sql => sql.First(
            "SELECT chart_id FROM accounts WHERE id = @Id", new { caller.Id }, row => row.IsDBNull(0) ? null : (int?)row.GetInt32(0)))
            is { } id
            ? Reply.Number(id)
            : Reply.Text("");

    public async Task<Reply> GetRows(Request request, Caller caller)
    {
        var rows = await database.Read(sql => ChartStore.GetRows(sql, request.Number("chartid"), caller.Id));
        return Reply.Bare(rows);
    }

    public Task<Reply> Win(Request request, Caller caller) => Score(request, caller, PointsForWin);

    public Task<Reply> Lose(Request request, Caller caller) => Score(request, caller, PointsForLoss);

    Task<Reply> Score(Request request, Caller caller, int change)
    {
        var enemyId = request.Number("enemyid");
        var dayCode = DayCode(request, "daycode");
        Refusal.Unless(enemyId != caller.Id, "players cannot attack themselves");
        return database.Write(async sql =>
        {
            // Called only for its refusal when the enemy has no account; computer players are let
            // through without a lookup.
            if (!ComputerPlayers.Exists(enemyId))
                await Account.Get(sql, enemyId);
            var account = await Account.Lock(sql, caller.Id);
            // The day code and the account's level count only if there is no current chart.
            // Otherwise the points go to that chart, even if its day differs from the one sent.
            var chartId = account.ChartId ?? await ChartStore.Join(sql, account, dayCode, account.Level);
            // The total stops at zero: a loss at 3 points gives 0, not -2.
            return Reply.Number(await ChartStore.AddPoints(sql, chartId, caller.Id, change));
        });
    }

    /// <summary>
    /// Parsing as a date refuses numbers that are no calendar day, such as 99999999. What passes
    /// has eight digits and fits an int.
    /// </summary>
    static int DayCode(Request request, string field) =>
        DateOnly.TryParseExact(request.Text(field), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            ? request.Number(field)
            : throw new Refusal($"'{field}' must be a date written as yyyyMMdd");
}
