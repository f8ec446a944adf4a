/*
 * Keeps each player's list of friends as rows that point one way, from the owner to the friend.
 * Adding checks the friend, locks the owner's account and only then inserts and counts, so that
 * simultaneous adds cannot slip past the limit together. Listing reads the ids and has Players
 * turn them into what the game shows.
 */
using Orrery.Server.Accounts;
using Orrery.Server.Opponents;
using Orrery.Server.Protocol;
using Orrery.Server.Storage;

namespace Orrery.Server.Friends;

/// <summary>Friendship is one-way and needs no consent: it is a list of systems to find again.</summary>
sealed class FriendEndpoints(Database database, TimeProvider clock)
{
    /// <summary>The game compares this text.</summary>
    const string AlreadyFriends = "friend exist";

    /// <summary>The whole list travels, planets and all, at every start of the game.</summary>
    const int MaxFriends = 200;

    public Task<Reply> Add(Request request, Caller caller) => database.Write(async sql =>
    {
        var friendId = request.Number("friendid");
        Refusal.Unless(friendId != caller.Id, "players cannot befriend themselves");
        await Players.Get(sql, friendId, clock);
        await Account.Lock(sql, caller.Id);
        var added = await sql.Run(
            "INSERT INTO friends (account_id, friend_id) VALUES (@Id, @friendId) ON CONFLICT DO NOTHING",
            new { caller.Id, friendId });
        Refusal.Unless(added == 1, AlreadyFriends);
        // The count includes the row just added: the 200th friend passes and the 201st is refused.
        // This relies on the exception undoing the insert.
        Refusal.Unless((await FriendIds(sql, caller)).Count <= MaxFriends, "the friend list is full");
        return Reply.Done;
    });

    public Task<Reply> Delete(Request request, Caller caller) => database.Write(async sql =>
    {
        var friendId = request.Number("friendid");
        // Removing someone who is not on the list changes nothing and still succeeds.
        await sql.Run("DELETE FROM friends WHERE account_id = @Id AND friend_id = @friendId", new { caller.Id, friendId });
        return Reply.Done;
    });

    public Task<Reply> List(Request request, Caller caller) =>
        database.Read(async sql => Reply.Success(await Players.FindAll(sql, await FriendIds(sql, caller), clock)));

    /// <summary>
    /// The left join keeps friends without a row in accounts. Their status is NULL, which COALESCE
    /// makes comparable; a bare &lt;&gt; would drop them. Deleted accounts are hidden and do not
    /// count towards the limit.
    /// </summary>
    static Task<List<int>> FriendIds(Sql sql, Caller caller) => sql.All<int>(
        """
        SELECT friend_id FROM friends LEFT JOIN accounts ON id = friend_id
        WHERE account_id = @Id AND COALESCE(status, '') <> 'deleted' ORDER BY friend_id DESC
        """,
        new { caller.Id });
}
