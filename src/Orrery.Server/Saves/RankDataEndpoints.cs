/*
 * Reads and stores the caller's own row of rank_data, keyed in each statement by the caller's id.
 * Both reads go through Load, which supplies a default Row when the account has none. Both saves
 * go through Store as upserts that update only their own columns, so counters and metadata can
 * arrive in either order without overwriting each other.
 */
using System.Text.Json.Nodes;
using Orrery.Server.Accounts;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Saves;

/// <summary>A player's rank-data row: three counters, and the metadata map that follows every full save.</summary>
sealed class RankDataEndpoints(Database database)
{
    const int SpareColumns = 9;

    public async Task<Reply> Get(Request request, Caller caller)
    {
        var stored = await Load(caller);
        var row = new JsonObject
        {
            ["user_id"] = caller.Id,
            ["destroyed_solars"] = stored.Suns,
            ["destroy_planet"] = stored.Planets,
            ["meteor_planet_hit_count"] = stored.Meteors,
        };
        // Fills i1 to i9, f1 to f9 and s1 to s9 with blanks. The metadata then replaces s1, so
        // that assignment has to stay after the loop.
        for (var column = 1; column <= SpareColumns; column++)
        {
            row[$"i{column}"] = 0;
            row[$"f{column}"] = 0;
            row[$"s{column}"] = "";
        }
        row["s1"] = stored.Metadata;
        return Reply.Success(new JsonArray(row));
    }

    public async Task<Reply> GetMetadata(Request request, Caller caller) => Reply.Text((await Load(caller)).Metadata);

    /// <summary>
    /// The map is parsed and written again, so only an object of strings or nulls is stored:
    /// {"a":"1"} passes, {"a":1} is refused before the write begins.
    /// </summary>
    public Task<Reply> SaveMetadata(Request request, Caller caller) => Store(
        """
        INSERT INTO rank_data (account_id, metadata) VALUES (@Id, @metadata)
        ON CONFLICT (account_id) DO UPDATE SET metadata = @metadata
        """,
        new { caller.Id, metadata = Json.Write(request.Record<Dictionary<string, string?>>("json")) });

    /// <summary>
    /// The sent values replace the stored ones and are not added: 5 stored and 3 sent leaves 3. A
    /// missing or negative counter refuses the whole upload.
    /// </summary>
    public Task<Reply> SaveCounters(Request request, Caller caller) => Store(
        """
        INSERT INTO rank_data (account_id, destroyed_suns, destroyed_planets, meteor_hits) VALUES (@Id, @suns, @planets, @meteors)
        ON CONFLICT (account_id) DO UPDATE SET destroyed_suns = @suns, destroyed_planets = @planets, meteor_hits = @meteors
        """,
        new
        {
            caller.Id,
            suns = request.Number("destroyed_solars", min: 0),
            planets = request.Number("destroy_planet", min: 0),
            meteors = request.Number("meteor_planet_hit_count", min: 0),
        });

    async Task<Reply> Store(string statement, object values)
    {
        await database.Write(sql => sql.Run(statement, values));
        return Reply.Done;
    }

    async Task<Row> Load(Caller caller) =>
        await database.Read(sql => sql.First<Row>(
            """
            SELECT destroyed_suns AS Suns, destroyed_planets AS Planets, meteor_hits AS Meteors, metadata
            FROM rank_data WHERE account_id = @Id
            """,
            new { caller.Id }))
        ?? new Row();

    sealed class Row
    {
        public int Suns { get; init; }
        public int Planets { get; init; }
        public int Meteors { get; init; }
        public string Metadata { get; init; } = "{}";
    }
}
