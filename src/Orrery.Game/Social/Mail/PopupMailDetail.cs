namespace Orrery.Game.Social;

/// <summary>An open mail, whose button pays its gift once.</summary>
public sealed class PopupMailDetail : MailPopup
{
    const string Path = "Pop-ups/Mailbox/Popup Mail Detail";

    // A mail's texts are the server's, shown as they were written.
    readonly Label title = Title(size: 38).Wrapping().Literal(), content = Paragraph().Aligned(TextAlign.Left).Literal();
    readonly RewardView gift = RewardView.Tiles();
    ScrollView page = null!;
    DataMail _data = null!;

    public static void Show(DataMail mail)
    {
        var popup = CheckInstance<PopupMailDetail>(Path);
        popup.SetData(mail);
        popup.Appear();
    }

    /// <summary>
    /// Pays the gift, if the mail has one that has not been taken, and records the mail as read; a mail with nothing to take
    /// only leads back to the mailbox. An amount that is no number changes nothing.
    /// </summary>
    public void ReadMail()
    {
        if (GameStatics.IsAnimating || Mails.GiftOf(_data) is not { } reward)
            return;

        if (reward.IsEmpy() || Mails.IsRead(_data))
        {
            CloseThen(PopupMailbox.Show);
        }
        else if (CloseThen(() => PopupBlackHoleResult.Show("You received", "Great", reward)))
        {
            PopupMailbox.ReadMail(_data.id);
            DataGameSave.GrantAndSave(reward);
        }
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupMailDetail();
        popup.page = Scroll(popup.content);
        return Dialog(popup, popup.title, popup.Onclose,
            Layered(popup.page).Padded(14, 20).Sized(Length.Fill, 280).Backed(Theme.Well),
            popup.gift,
            Actions(Button("Claim", popup.ReadMail, ButtonStyle.Gold).Silent().Named("Take mail")),
            popup.Shortcuts());
    }

    void SetData(DataMail mail)
    {
        _data = mail;
        title.Text = mail.title;
        content.Text = mail.content;
        page.Offset = 0;
        gift.Show(Mails.GiftOf(mail));
        gift.Active = gift.Prizes.Count > 0;
    }
}
