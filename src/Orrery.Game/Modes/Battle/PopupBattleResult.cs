namespace Orrery.Game.Modes;

/// <summary>Names those who attacked while the player was away. Closing it moves them into the battle history.</summary>
public sealed class PopupBattleResult : Popups
{
    const string Path = "Pop-ups/Battle Result/Popup Battle Result";

    readonly BattleResultController attackers = new();

    /// <summary>What the attacks that are not in the history yet have cost.</summary>
    public static ref int totalLose => ref PerRun.Value(0);

    public static void Show()
    {
        var popup = CheckInstance<PopupBattleResult>(Path);
        popup.attackers.Reload();
        popup.Appear();
    }

    /// <summary>Moves the attackers' names, if there are any, into the history, and saves.</summary>
    public static void WriteHistory()
    {
        var profile = DataGameSave.dataServer;
        if (profile.ListEnemy.Count == 0)
            return;

        DataGameSave.dataLocal.battleHistory.Add(new() { listEnemyName = profile.ListEnemy, totalMaterialLose = totalLose });
        profile.ListEnemy = [];
        totalLose = 0;
        DataGameSave.Save();
    }

    public void OnClose() => CloseThen(WriteHistory);

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupBattleResult();
        return Dialog(popup, "Under attack", popup.OnClose,
            Paragraph("These players attacked your system while you were away.", 26).Tinted(Palette.Secondary),
            popup.attackers.scroller,
            Actions(Button("OK", popup.OnClose)));
    }
}
