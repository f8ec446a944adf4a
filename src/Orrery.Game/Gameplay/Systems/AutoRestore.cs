namespace Orrery.Game.Gameplay;

/// <summary>The time during which destroyed planets come back at once and for nothing.</summary>
public static class AutoRestore
{
    /// <summary>Lengthens it, or starts it from now. Saving is left to the caller.</summary>
    public static void Extend(int minutes) =>
        DataGameSave.autoRestoreEndTime =
            Math.Max(DataGameSave.autoRestoreEndTime, GameManager.UtcNow.Ticks) + minutes * TimeSpan.TicksPerMinute;

    /// <summary>Grants and stores the minutes that a video has earned, then tells the player of them.</summary>
    /// <param name="then">Runs when the player has read it.</param>
    public static void Announce(Action? then = null)
    {
        var minutes = GameManager.AUTO_RESTORE_WATCH_ADS_MINUTE;
        Extend(minutes);
        DataGameSave.Save();
        var text = TextMan.Format("You activated auto restore for {0} mins.", minutes);
        PopupConfirm.ShowOK(TextMan.Get("Congratulations"), text, TextMan.Get("Great"), then);
    }
}
