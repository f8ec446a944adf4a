namespace Orrery.Game.Data;

/// <summary>
/// Tells the player that their progress is not being saved: once for each spell in which something cannot be kept, however
/// often it is tried again, since the game goes on trying by itself.
/// </summary>
static class UnsavedNotice
{
    const string Title = "Progress not saved";
    const string FolderText = "Your progress cannot be saved in {0}. Make room there: the game keeps trying, and saves everything as soon as it can.";
    const string ServerText = "The server cannot store your progress just now. The game keeps trying, and saves everything as soon as it can.";

    static ref bool IsTold => ref PerRun.Value(false);

    public static void Check()
    {
        var names = Unsaved.Names;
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
}
