/*
 * Opens the mailbox on request, ignoring the request while GameStatics.IsAnimating holds.
 */
namespace Orrery.Game.Social;

/// <summary>The mail button.</summary>
public static class MailboxManager
{
    public static void OnMail()
    {
        if (!GameStatics.IsAnimating)
            PopupMailbox.Show();
    }
}
