namespace Orrery.Game.Social;

/// <summary>
/// A page of the social panel: a list of players that can be fetched again, or replaced by one who was searched for.
/// </summary>
public abstract partial class PlayerList : Component
{
    public bool isRefreshing
    {
        get;
        private set => refreshAnim.Enabled = field = value;
    }

    /// <summary>Where the save hub keeps this page's players.</summary>
    protected abstract ref List<DataGameServer> Players { get; }

    protected abstract (string Url, Form Form) ListRequest { get; }

    public virtual void LoadData(List<DataGameServer> players) => rows.Set(players);

    public void Refresh()
    {
        if (isRefreshing)
            return;

        isRefreshing = true;
        var (url, form) = ListRequest;
        ServerSystem.SendRequest(url, form, WhileHere(OnListArrived), WhileHere(() => isRefreshing = false),
            retry: WhileHere(Refresh));
    }

    public void Search()
    {
        if (!GameStatics.IsAnimating)
            PopupSearch.Show(() => Find(PopupSearch.id));
    }

    protected virtual void OnFound(DataGameServer player) => LoadData([player]);

    protected override void OnCreate() => LoadData(Players);

    static void SayNotFound() => PopupConfirm.ShowOK(TextMan.Get("Oops"), TextMan.Get("Search not found"), TextMan.Get("OK"));

    void OnListArrived()
    {
        isRefreshing = false;
        if (ServerSystem.ReadPlayers() is { } players)
            LoadData(Players = players);
        else
            PopupConfirm.ShowOK(TextMan.Get("Error"), TextMan.Get("Error when loading data"), TextMan.Get("Try Again"), Refresh);
    }

    void Find(int id)
    {
        if (id == 0 || id == DataGameSave.dataServer.userid)
        {
            SayNotFound();
            return;
        }

        ServerSystem.SendRequest(ServerConstants.GET_REVENGE_ENEMY_DATA, Form.OfLogin().And("enemyid", id), WhileHere(() =>
        {
            if (ServerSystem.ReadPlayer() is { } player)
                OnFound(player);
            else
                SayNotFound();
        }));
    }

    // A reply may arrive when the player is in a battle already.
    Action WhileHere(Action action) => () =>
    {
        if (!IsDestroyed)
            action();
    };
}
