namespace Orrery.Game.Social;

/// <summary>An open mail, whose button pays its gift once.</summary>
public sealed class PopupMailDetail : MailPopup
{
    const string Path = "Pop-ups/Mailbox/Popup Mail Detail";

    readonly Label title = Title(size: 38).Wrapping(), content = Paragraph().Aligned(TextAlign.Left);
    readonly RewardView gift = RewardView.Tiles();
    ScrollView page = null!;
    PillButton button = null!;
    DataMail _data = null!;

    /// <summary>The gift, while it has not been taken.</summary>
    DataReward? Unclaimed => Mails.GiftOf(_data) is { } reward && !reward.IsEmpy() && !Mails.IsRead(_data) ? reward : null;

    public static void Show(DataMail mail)
    {
        var popup = CheckInstance<PopupMailDetail>(Path);
        popup.SetData(mail);
        popup.Appear();

        // With nothing to claim, opening a mail is all there is to do.
        if (Mails.GiftOf(mail)?.IsEmpy() != true || Mails.IsRead(mail))
            return;

        PopupMailbox.ReadMail(mail.id);
        DataGameSave.SaveToServer();
    }

    public void ReadMail()
    {
        if (Unclaimed is not { } reward)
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
        return Dialog(popup, popup.title, popup.Close,
            Layered(popup.page = Scroll(popup.content)).Padded(14, 20).Sized(Length.Fill, 280).Backed(Theme.Well),
            popup.gift,
            Actions(popup.button = Button("", popup.ReadMail).Silent().Named("Take mail")),
            popup.Shortcuts());
    }

    void SetData(DataMail mail)
    {
        var reward = Mails.GiftOf(mail);
        (_data, page.Offset) = (mail, 0);
        (title.Text, content.Text) = (TextMan.GetIfId(mail.title), TextMan.GetIfId(mail.content));
        (gift.Active, gift.Alpha) = (gift.Show(reward).Prizes.Count > 0, Unclaimed is null ? 0.45f : 1);
        (button.Caption.Text, button.Style) =
            Unclaimed is null ? (TextMan.Get("OK"), ButtonStyle.Primary) : (TextMan.Get("Claim"), ButtonStyle.Gold);
        button.Interactable = reward is not null;
    }
}
