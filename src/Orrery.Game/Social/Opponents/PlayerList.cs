/*
 * Fetches and shows a list of players, using the request and the store that a subclass names. On
 * creation it shows the stored players; Refresh asks the server, and OnListArrived stores and
 * shows the answer. Search looks up a single player by id and hands the one found to OnFound.
 */
namespace Orrery.Game.Social;

/// <summary>
/// A page of the social panel: a list of players that can be fetched again, or replaced by one who was searched for.
/// </summary>
public abstract partial class PlayerList : Component
{
    public bool isRefreshing
    {
        get;
        private set
        {
            field = value;
            refreshAnim.Enabled = value;
        }
    }

    /// <summary>Where the save hub keeps this page's players.</summary>
    protected abstract ref List<DataGameServer> Players { get; }

    protected abstract (string Url, Form Form) ListRequest { get; }

    public virtual void LoadData(List<DataGameServer> players) => rows.Set(players);

    public void Refresh()
    {
        if (isRefreshing)
            return;

        // Set before sending, so that further presses are ignored until the answer or a failure
        // clears it.
        isRefreshing = true;
        var (url, form) = ListRequest;
        ServerSystem.SendRequest(url, form,
            done: this.WhileHere(OnListArrived),
            fail: this.WhileHere(() => isRefreshing = false),
            retry: this.WhileHere(Refresh));
    }

    public void Search() => PopupSearch.Show(() => Find(PopupSearch.id));

    /// <summary>
    /// Replaces the rows only; Players keeps the last fetched list.
    /// </summary>
    protected virtual void OnFound(DataGameServer player) => LoadData([player]);

    protected override void OnCreate() => LoadData(Players);

    static void SayNotFound() => PopupConfirm.Tell("Oops", "Search not found");

    void OnListArrived()
    {
        // Cleared before the answer is read, since "Try Again" calls Refresh, which would
        // otherwise return at once.
        isRefreshing = false;
        if (ServerSystem.ReadPlayers() is not { } players)
        {
            PopupConfirm.Tell("Error", "Error when loading data", "Try Again", Refresh);
            return;
        }

        // Players is a ref, so this replaces the list in the save hub itself. An unreadable answer
        // returns earlier and leaves the old list in place.
        Players = players;
        LoadData(players);
    }

    void Find(int id)
    {
        // Zero and the player's own id count as not found, without a request.
        if (id == 0 || id == DataGameSave.dataServer.userid)
        {
            SayNotFound();
            return;
        }

        ServerSystem.SendRequest(ServerConstants.GET_REVENGE_ENEMY_DATA, Form.OfLogin().And("enemyid", id), this.WhileHere(() =>
        {
            if (ServerSystem.ReadPlayer() is { } player)
                OnFound(player);
            else
                SayNotFound();
        }));
    }
}
