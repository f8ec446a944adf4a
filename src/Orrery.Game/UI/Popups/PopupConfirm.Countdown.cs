/*
 * Runs a routine in the message box that reprices the skip button every second until the time is
 * up or the player presses it. Both ways lead to EndCountdown, which runs _onNo and can reactivate
 * the selected planet; the No button runs _onNo alone.
 */
namespace Orrery.Game.UI;

// The wait for the selected planet, which diamonds can end early.
public sealed partial class PopupConfirm
{
    Routine? ReturnPlanet;

    /// <summary>Counts some seconds down, and offers to skip them for a diamond a minute.</summary>
    /// <param name="onNo">Runs however the box is closed.</param>
    public static void ShowTimeDown(long Time, string title, Action? onNo)
    {
        var box = Instance;
        box._onNo = onNo;
        box.Open(ConfirmType.YesNo, title, TextMan.Get(TextConstants.CountDownPlanet), box.yesBtn, "", TextMan.Get("Close"));
        // Has to follow Open, which stops the routine held in this field.
        box.ReturnPlanet = box.StartRoutine(box.CountDown(Time));
    }

    IEnumerator<Wait> CountDown(long seconds)
    {
        for (; seconds > 0; seconds--)
        {
            // Whole minutes plus one: 59 seconds cost 1 diamond, 60 cost 2.
            var cost = seconds / TimeSpan.SecondsPerMinute + 1;
            var left = TimeHelper.ConverSecondtoDate4(seconds);
            txtContent.Text = TextMan.Get(TextConstants.CountDownPlanet) + left;
            yesBtn.Caption.Text = $"{cost}";
            yesBtn.WithIcon(Icons.Diamond).Style = DataGameSave.dataLocal.Diamond < cost ? ButtonStyle.Muted : ButtonStyle.Gold;
            // Each pass captures its own cost, so a press pays the price of that second.
            _onYes = () => Pay(cost);
            yield return Wait.RealSeconds(1);
        }

        // The routine runs on after No, so the box may be closed by now. DisappearThen is used
        // because CloseThen would refuse during an animation.
        if (IsOpen)
            DisappearThen(() => EndCountdown(planetIsBack: true));
    }

    void Pay(long cost)
    {
        // The balance decides here, since the loop changes only the button's style.
        var canPay = DataGameSave.dataLocal.Diamond >= cost;
        if (canPay)
        {
            DataGameSave.dataLocal.Diamond -= cost;
            SpaceManager.InstanceOrNull?.PlanetSelect?.DataPlanet.ShootTime = DateTime.MinValue;
        }

        EndCountdown(planetIsBack: canPay);
        if (!canPay)
            PopupShop.Show(isDiamond: true);
    }

    void EndCountdown(bool planetIsBack)
    {
        ReturnPlanet?.Stop();
        _onNo?.Invoke();
        if (planetIsBack)
            SpaceManager.InstanceOrNull?.PlanetSelect?.isActive = true;
    }
}
