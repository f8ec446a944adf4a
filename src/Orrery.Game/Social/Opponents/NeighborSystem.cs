using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>The page of the opponents that the server picks for the player.</summary>
public sealed class NeighborSystem : PlayerList
{
    static readonly Template Row = new(() => EnemyDetailBox.Build(isOnFriendPage: false));

    /// <summary>The user id of whoever was last shown first, whom the tutorial attacks.</summary>
    public static ref string firstRowUserID => ref PerRun.Value("");

    protected override ref List<DataGameServer> Players => ref DataGameSave.listDataEnemies;

    protected override (string Url, Form Form) ListRequest => (ServerConstants.FIND_EIGHT_ENEMY, Form.OfLevel());

    public Element BuildPage() => Layout(Row);

    public override void LoadData(List<DataGameServer> players)
    {
        base.LoadData(players);
        if (players is [var first, ..])
            firstRowUserID = first.userid.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFound(DataGameServer player)
    {
        Log.Info("SEARCH FOUND!!!!");
        base.OnFound(player);
    }
}
