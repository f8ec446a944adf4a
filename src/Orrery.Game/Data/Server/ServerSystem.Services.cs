namespace Orrery.Game.Data;

// The requests that several screens share.
public partial class ServerSystem
{
    /// <summary>Hands over the rows of the player's chart as JSON, after joining one if the player is in none.</summary>
    public static void ShowCurrentRankChart(Action<string> action) =>
        SendRequest(ServerConstants.GET_CURRENT_CHART_ID, Form.OfUser(), () =>
        {
            if (result != "")
                GetChartData(result, action);
            else
                JoinRankChart(() => GetChartData(result, action));
        });

    /// <summary>Puts the player into a chart of today, whose id is the reply.</summary>
    public static void JoinRankChart(Action done, Action? fail = null)
    {
        var form = Form.OfUser().And("day_code", DataGameSave.Today).And("level", DataGameSave.dataServer.level);
        SendRequest(ServerConstants.INSERT_TO_NEW_RANK_CHART, form, done, fail);
    }

    public static void GetChartData(string chartId, Action<string> action)
    {
        if (GameManager.DEBUG_MODE)
            Log.Info($"get data for chart id {chartId}");
        SendRequest(ServerConstants.GET_CHART_DATA, new() { ["chartid"] = chartId }, () => action(result));
    }

    /// <summary>Fetches eight new opponents, unless the input is locked.</summary>
    public static void RefreshListEnemy(Action? done = null)
    {
        if (!GameStatics.IsAnimating)
            DataGameSave.GetListNeightborEnemy(done);
    }

    /// <summary>For debugging: logs the metadata that the server holds for the player. The texts only label the line.</summary>
    public static void LogSql(string request, string context)
    {
        if (GameManager.DEBUG_MODE)
            SendRequest(ServerConstants.QUERY_FOR_DATA, Form.OfUser(), () => Log.Info($"{context} - {request} : {result}"));
    }

    /// <summary>The player in a successful reply, fit to be played; none when there is no such thing in it.</summary>
    public static DataGameServer? ReadPlayer() => ReadData<DataGameServer>() is { } player && TryComplete(player) ? player : null;

    /// <summary>The list of players in a successful reply; none when there is no such thing in it.</summary>
    public static List<DataGameServer>? ReadPlayers() =>
        ReadData<List<DataGameServer>>() is { } players && players.TrueForAll(TryComplete) ? players : null;

    static bool TryComplete(DataGameServer player)
    {
        if (player.ListPlanet.Count == 0)
            player.ListPlanet.Add(new DataPlanet());
        return player.ListPlanet.TrueForAll(planet => planet is not null);
    }
}
