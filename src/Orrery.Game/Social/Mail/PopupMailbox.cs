namespace Orrery.Game.Social;

/// <summary>The list of the player's mails.</summary>
public sealed class PopupMailbox : MailPopup
{
    const string Path = "Pop-ups/Mailbox/Popup Mail";
    const float RowHeight = 112;

    readonly RecyclingList content = Recycler("No mail", Glyphs.Mail);
    readonly Scroller<DataMail> rows;

    PopupMailbox() => rows = new(content, new Template(MailItem.Build), RowHeight);

    public static void Show() => CheckInstance<PopupMailbox>(Path).Appear();

    public static void Hide(Action? followUp = null) => Existing<PopupMailbox>()?.CloseThen(followUp);

    /// <summary>Records a mail as read. Saving is left to the caller.</summary>
    public static void ReadMail(string id)
    {
        DataGameSave.SaveMetaData(MetaDataKey.MAIL_READ, GameJson.Write(DataGameSave.GetMailReads().Union([id]).ToList()));
        Log.Info(GameJson.Write(DataGameSave.metaData));
    }

    public override void Appear()
    {
        rows.Set(Mails.Own);
        content.HighFor(rows.GetNumberOfCells(), RowHeight);
        base.Appear();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupMailbox();
        return Dialog(popup, "Mailbox", popup.Close, popup.content, popup.Shortcuts());
    }
}

/// <summary>One mail in the list.</summary>
public sealed class MailItem : RecordCell<DataMail>
{
    readonly Image envelope = Glyph(Glyphs.Mail, 48);
    readonly Label txtTitle = Value().Left().Wrapping().High(84);
    PillButton button = null!;
    DataMail data = null!;

    public static Node Build()
    {
        var row = new MailItem();
        return Card(row, row.envelope, row.txtTitle,
            Button("", row.ShowMail).Small().Sized(190, 64).Silent().Into(out row.button)).Padded(20, 10);
    }

    public override void LoadData(DataMail data, int index)
    {
        var isRead = Mails.IsRead(data);
        (this.data, txtTitle.Text, button.Name) = (data, TextMan.GetIfId(data.title), $"Mail {data.id}");
        button.Caption.Text = TextMan.Get(isRead ? "Mail archived" : "Read");
        (button.Style, envelope.Color) = isRead ? (ButtonStyle.Quiet, Palette.Secondary) : (ButtonStyle.Primary, Palette.Gold);
    }

    public void ShowMail()
    {
        var mail = data;
        PopupMailbox.Hide(() => PopupMailDetail.Show(mail));
    }
}

/// <summary>The mail button.</summary>
public static class MailboxManager
{
    public static void OnMail()
    {
        if (!GameStatics.IsAnimating)
            PopupMailbox.Show();
    }
}
