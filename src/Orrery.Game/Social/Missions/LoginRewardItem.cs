/*
 * Shows one day of the login reward table as a day number, an icon and an amount. Build makes an
 * empty cell; each time the page is enabled, LoginRewardManager calls Setup for the texts and
 * setIcon for the picture.
 */
using System.Globalization;

namespace Orrery.Game.Social;

/// <summary>One day's cell on the page of login rewards.</summary>
public sealed class LoginRewardItem : Component
{
    readonly Label txtDay = Note(), txtAmount = Value(size: 28);
    readonly Image imgRewardIcon = Picture(null, 84);
    RewardLogin rewardInfo = null!;

    public static Element Build()
    {
        var cell = new LoginRewardItem();
        return Column(cell, cell.txtDay, cell.imgRewardIcon, cell.txtAmount).Gap(6).Sized(Length.Fill, 190).Backed(Theme.Card);
    }

    public void Setup(RewardLogin info)
    {
        rewardInfo = info;
        updateUI();
    }

    public void updateUI()
    {
        var amount = rewardInfo.amount.ToString(CultureInfo.InvariantCulture);
        txtDay.Text = TextMan.Get("Ngày ") + rewardInfo.day;
        // Only a RecoverTime amount is a duration, so 30 reads "30s" where 100 diamonds read
        // "100".
        txtAmount.Text = rewardInfo.type == RewardLogin.Type.RecoverTime ? amount + "s" : amount;
    }

    public void setIcon(Sprite? icon) => imgRewardIcon.Sprite = icon;
}
