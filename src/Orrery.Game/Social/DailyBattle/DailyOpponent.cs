namespace Orrery.Game.Social;

/// <summary>Finds the opponent of a daily battle, who is exactly one level above the player.</summary>
public static class DailyOpponent
{
    const int Tries = 3;

    /// <summary>The first such player of the opponent list.</summary>
    public static DataGameServer? InList =>
        DataGameSave.listDataEnemies.Find(enemy => enemy.level == DataGameSave.dataServer.level + 1);

    /// <summary>Fetches new lists until one holds such a player, and after a few says that there is none.</summary>
    /// <param name="asker">The search ends when this is gone.</param>
    public static void Search(Component asker, Action<DataGameServer> found, int triesLeft = Tries) =>
        ServerSystem.RefreshListEnemy(asker.WhileHere(() =>
        {
            if (InList is { } opponent)
                found(opponent);
            else if (triesLeft > 1)
                Search(asker, found, triesLeft - 1);
            else
                PopupConfirm.TellNews("Oops", "No stronger opponent is near. Try again later.");
        }));
}
