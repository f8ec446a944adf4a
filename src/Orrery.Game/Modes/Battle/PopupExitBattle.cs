/*
 * Asks the player to confirm leaving a battle: ShowYesNo stores an action for each answer before
 * it opens the dialog, and each button hands its own to CloseThen.
 */
namespace Orrery.Game.Modes;

/// <summary>Asks whether to leave a battle.</summary>
public sealed class PopupExitBattle : Popups
{
    const string Path = "Pop-ups/Battle/Popup Exit Battle";

    Action? _onYes, _onNo;

    public static void ShowYesNo(Action? onYes, Action? onNo = null)
    {
        var popup = CheckInstance<PopupExitBattle>(Path);
        popup._onYes = onYes;
        // Written even when null, so that no action of an earlier showing can remain.
        popup._onNo = onNo;
        popup.Appear();
    }

    public void OnYes() => CloseThen(_onYes);

    public void OnNo() => CloseThen(_onNo);

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupExitBattle();
        return Dialog(popup, "Return",
            Glyph(Glyphs.Flag, 96, Palette.Secondary),
            Paragraph("Leave this battle?").Padded(12, 10),
            Actions(Button("No", popup.OnNo, ButtonStyle.Quiet), Button("Yes", popup.OnYes)));
    }
}
