namespace Orrery.Game.Economy;

/// <summary>Asks for the id of a player to search for.</summary>
public sealed class PopupSearch : Popups
{
    const string Path = "Pop-ups/Name/Popup Search";
    const int MaxDigits = 10;

    TextField inputId = null!;
    Action? okButtonClick;

    /// <summary>What was typed at the last OK; 0 when that was no whole number.</summary>
    public static ref int id => ref PerRun.Value(0);

    /// <param name="okFunction">Runs once the popup has closed, by OK or by its close button.</param>
    public static void Show(Action? okFunction = null)
    {
        var popup = CheckInstance<PopupSearch>(Path);
        popup.okButtonClick = okFunction;
        popup.inputId.Text = "";
        popup.Appear();
        popup.inputId.Focus();
    }

    public void OnOk()
    {
        if (CloseThen(Search))
            id = Utilities.Parse(inputId.Text, 0);
    }

    /// <summary>Searches all the same, for the id of the search before.</summary>
    public void OnClose() => CloseThen(Search);

    void Search()
    {
        var search = okButtonClick;
        okButtonClick = null;
        search?.Invoke();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupSearch();
        return Dialog(popup, "Find a player", popup.OnClose,
            popup.inputId = Field("Player ID", "Enter a player's ID", MaxDigits)
                .Set(field => field.Submitted = _ => popup.OnOk()),
            Actions(Button("Search", popup.OnOk).WithGlyph(Glyphs.Search).Named("OK")));
    }
}
