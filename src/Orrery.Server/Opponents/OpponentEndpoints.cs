/*
 * Answers requests for opponents: Matchmaking picks ids, Players turns them into profiles, and
 * both steps run inside one database.Read. Show serves the handlers that return one profile, Load
 * those that return a list. Concurrent requests share the dice, and each roll moves them on, so
 * results under a fixed seed still depend on the order of requests of the same kind.
 */
using Orrery.Server.Accounts;
using Orrery.Server.Profiles;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Opponents;

/// <summary>Other players' systems, to attack or to look up to.</summary>
sealed class OpponentEndpoints(Database database, TimeProvider clock, long seed)
{
    // The game sends these requests together. With dice of their own, the order of arrival changes nothing.
    readonly Dice oneDice = new(3 * seed);
    /// <summary>
    /// Steps of three keep the seeds of different servers apart: seed 5 uses 15, 16 and 17, and
    /// seed 6 begins at 18.
    /// </summary>
    readonly Dice eightDice = new(3 * seed + 1);
    readonly Dice rangeDice = new(3 * seed + 2);

    public Task<Reply> FindOne(Request request, Caller caller)
    {
        var level = Level(request);
        return Show(sql => Matchmaking.Near(sql, caller.Id, level, oneDice));
    }

    public Task<Reply> FindInRange(Request request, Caller caller)
    {
        var low = request.Number("low", 1, ComputerPlayers.MaxLevel);
        // The low just read is the lower bound here, because Dice.Roll would divide by zero on a
        // reversed range such as 5 to 4.
        var high = request.Number("high", low, ComputerPlayers.MaxLevel);
        return Show(sql => Matchmaking.InRange(sql, caller.Id, low, high, rangeDice));
    }

    public Task<Reply> Get(Request request, Caller caller) => Show(_ => Task.FromResult(request.Number("enemyid")));

    public async Task<Reply> FindEight(Request request, Caller caller) =>
        Reply.Success(await Load(sql => Matchmaking.Eight(sql, caller.Id, Level(request), eightDice)));

    public async Task<Reply> GetTopRank(Request request, Caller caller)
    {
        var best = await Load(sql => Matchmaking.Best(sql, Level(request)));
        // Best appends its computer-made players after the real ones, whatever their points, so
        // the loaded profiles need sorting again.
        return Reply.Success(best.OrderByDescending(player => player.RankPoints));
    }

    static int Level(Request request) => request.Number("level", 1, Profile.MaxLevel);

    Task<Reply> Show(Func<Sql, Task<int>> choose) =>
        database.Read(async sql => Reply.Success(await Players.Get(sql, await choose(sql), clock)));

    Task<List<Profile>> Load(Func<Sql, Task<List<int>>> choose) =>
        database.Read(async sql => await Players.FindAll(sql, await choose(sql), clock));
}
