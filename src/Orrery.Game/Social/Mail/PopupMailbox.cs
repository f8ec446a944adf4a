namespace Orrery.Game.Social;

/// <summary>The list of the player's mails.</summary>
public sealed class PopupMailbox : MailPopup
{
    const string Path = "Pop-ups/Mailbox/Popup Mail";

    readonly DialogList<DataMail> content = new(MailItem.Build, rowHeight: 112, "No mail", Glyphs.Mail);

    public static void Show() => CheckInstance<PopupMailbox>(Path).Appear();

    /// <summary>Closes the mailbox under a mail that has just opened over it, whose opening holds the input lock.</summary>
    public static void Hide()
    {
        if (Existing<PopupMailbox>() is not { IsOpen: true } popup)
            return;

        SoundPlayer.PlayInterface(Sounds.ButtonClick);
        // The mail above is open already, and must not open a second time when the mailbox below it has gone.
        DisappearIgnoreNextAppear = true;
        popup.DisappearThen(null);
    }

    /// <summary>Records a mail as read. Saving is left to the caller.</summary>
    public static void ReadMail(string id)
    {
        var mailReads = DataGameSave.GetMailReads().Union([id]).ToList();
        DataGameSave.SaveMetaData(MetaDataKey.MAIL_READ, GameJson.Write(mailReads));
        Log.Info(GameJson.Write(DataGameSave.metaData));
    }

    public override void Appear()
    {
        content.Set(Mails.Own);
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupMailbox();
        return Dialog(popup, "Mailbox", popup.Onclose, popup.content.scroller, popup.Shortcuts());
    }
}
