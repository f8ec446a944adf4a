namespace Orrery.Game.Social;

/// <summary>One mail in the list.</summary>
public sealed class MailItem : RecordCell<DataMail>
{
    readonly Image envelope = Glyph(Glyphs.Mail, 48);
    readonly Label txtTitle = Value().Left().Wrapping().High(84).Literal();
    PillButton button = null!;
    DataMail data = null!;

    public static Node Build()
    {
        var row = new MailItem();
        row.button = Button("", row.ShowMail).Small().Sized(190, 64).Silent();
        return Card(row, row.envelope, row.txtTitle, row.button).Padded(20, 10);
    }

    public override void SetData(DataMail data, int index)
    {
        this.data = data;
        var isRead = Mails.IsRead(data);
        txtTitle.Text = data.title;
        envelope.Color = isRead ? Palette.Secondary : Palette.Gold;
        button.Name = $"Mail {data.id}";
        button.Caption.Text = TextMan.Get(isRead ? "Mail archived" : "Read");
        button.Style = isRead ? ButtonStyle.Quiet : ButtonStyle.Primary;
    }

    public void ShowMail()
    {
        // While the mailbox comes or goes, a mail opened over it would be left without the mailbox's closing.
        if (GameStatics.IsAnimating)
            return;

        PopupMailDetail.Show(data);
        PopupMailbox.Hide();
    }
}
