namespace Orrery.Game.Social;

/// <summary>An open mail, whose button pays its gift once.</summary>
public sealed class PopupMailDetail : MailPopup
{
    const string Path = "Pop-ups/Mailbox/Popup Mail Detail";
    const float TakenGiftAlpha = 0.45f;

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

        // With nothing to claim, opening a mail is all there is to do, so that is what reads it. Left unread, it would ask
        // to be read for ever, and its row would never say that it was.
        if (Mails.GiftOf(mail) is { } reward && reward.IsEmpy() && !Mails.IsRead(mail))
        {
            PopupMailbox.ReadMail(mail.id);
            DataGameSave.Save();
        }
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
        popup.page = Scroll(popup.content);
        popup.button = Button("", popup.ReadMail).Silent().Named("Take mail");
        return Dialog(popup, popup.title, popup.Onclose,
            Layered(popup.page).Padded(14, 20).Sized(Length.Fill, 280).Backed(Theme.Well),
            popup.gift,
            Actions(popup.button),
            popup.Shortcuts());
    }

    void SetData(DataMail mail)
    {
        _data = mail;
        title.Text = TextMan.GetIfId(mail.title);
        content.Text = TextMan.GetIfId(mail.content);
        page.Offset = 0;

        var reward = Mails.GiftOf(mail);
        var canClaim = Unclaimed is not null;
        gift.Show(reward);
        gift.Active = gift.Prizes.Count > 0;
        gift.Alpha = canClaim ? 1 : TakenGiftAlpha;
        button.Caption.Text = TextMan.Get(canClaim ? "Claim" : "OK");
        button.Style = canClaim ? ButtonStyle.Gold : ButtonStyle.Primary;
        button.Interactable = reward is not null;
    }
}
