/*
 * Takes in attack reports and lets victims read and clear them, leaving the storage to
 * AttackStore. One handler serves both sides and tells a report from a clearing by the values
 * sent. Reading the log is a write as well, because it marks rows as delivered, and clearing
 * dismisses only rows so marked.
 */
using Orrery.Server.Accounts;
using Orrery.Server.Opponents;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Attacks;

/// <summary>Attackers report their battles; victims read the reports and clear them.</summary>
sealed class AttackEndpoints(Database database)
{
    public async Task<Reply> ReportOrClear(Request request, Caller caller)
    {
        var victimId = request.Number("user_id");
        // Both fields must be -1 to clear. With another id, a mat of -1 counts as a report, which
        // asks for at least 0.
        var isClearing = request.Number("id") == -1 && request.Number("mat") == -1;
        await (isClearing ? Clear(victimId, caller) : Report(victimId, caller, request.Number("mat", min: 0)));
        return Reply.Done;
    }

    public async Task<Reply> GetLog(Request request, Caller caller) =>
        Reply.Bare(await database.Write(sql => AttackStore.DeliverLog(sql, caller.Id)));

    async Task Report(int victimId, Caller caller, int material)
    {
        Refusal.Unless(victimId != caller.Id, "players cannot attack themselves");
        // A report against a computer player is answered as done but not stored.
        if (!ComputerPlayers.Exists(victimId))
            await database.Write(async sql => await AttackStore.Add(sql, victimId, await Account.Get(sql, caller.Id), material));
    }

    Task Clear(int victimId, Caller caller)
    {
        caller.MustBe(victimId);
        return database.Write(async sql =>
        {
            await AttackStore.DismissLog(sql, victimId);
            await AttackStore.DismissNames(sql, victimId);
        });
    }
}
