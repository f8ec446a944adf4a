namespace Orrery.Game.Data;

/// <summary>
/// Tells the player that their progress is not being saved: once for each spell in which something cannot be kept, however
/// often it is tried again, since the game goes on trying by itself. A close of the window in such a spell asks first.
/// </summary>
static class UnsavedNotice
{
    const string Title = "Progress not saved";
    const string FolderText = "Your progress cannot be saved in {0}. Make room there: the game keeps trying, and saves everything as soon as it can.";
    const string ServerText = "The server cannot store your progress just now. The game keeps trying, and saves everything as soon as it can.";
    const string CloseText = "Your progress cannot be saved in {0}. If you quit now, what you have earned since it was last saved is lost. Make room there and stay: the game saves everything as soon as it can.";
    const string Stay = "Stay";
    const string QuitAnyway = "Quit anyway";

    static ref bool IsTold => ref PerRun.Value(false);

    public static void Check()
    {
        var names = Unsaved.Untold;
        if (names.Count == 0)
        {
            IsTold = false;
            return;
        }

        if (IsTold)
            return;

        IsTold = true;
        Log.Warning($"Not kept: {string.Join(", ", names)}.");
        var text = names.All(name => name == DataGameSave.ServerSaveName)
            ? TextMan.Get(ServerText)
            : TextMan.Format(FolderText, RichText.Escape(Application.DataFolder));
        Popups.WhenFree<PopupConfirm>(() => PopupConfirm.ShowOK(TextMan.Get(Title), text, TextMan.Get("OK")));
    }

    /// <summary>
    /// Whether the window may close now. While something on this computer cannot be written, everything is tried once more
    /// first; if that fails too, the player is asked whether to stay, and make room, or to quit anyway.
    /// </summary>
    public static bool LetsClose(Action tryOnceMore)
    {
        if (!IsAnyFileUnsaved())
            return true;

        tryOnceMore();
        if (!IsAnyFileUnsaved())
            return true;

        // This says all that the notice would.
        IsTold = true;
        Log.Warning($"Closing, but not kept: {string.Join(", ", Unsaved.Names)}.");
        PopupConfirm.ShowYesNo(TextMan.Get(Title), TextMan.Format(CloseText, RichText.Escape(Application.DataFolder)),
            onYes: null, TextMan.Get(Stay), onNo: Application.Quit, TextMan.Get(QuitAnyway));
        return false;

        // The server's copy is kept on this computer until a server has it, and sent again at the next start.
        static bool IsAnyFileUnsaved() => Unsaved.Names.Any(name => name != DataGameSave.ServerSaveName);
    }
}
