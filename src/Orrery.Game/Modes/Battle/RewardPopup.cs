namespace Orrery.Game.Modes;

/// <summary>
/// A popup that shows what was won. It grants nothing: the caller does, beforehand or in the action that runs once after it
/// closes. Its two texts may be ids or finished texts.
/// </summary>
public abstract partial class RewardPopup : Popups
{
    /// <summary>A video can double a reward with more material than this.</summary>
    protected const int DoublingThreshold = 50_000;

    /// <summary>What is on show.</summary>
    public RewardView Rewards { get; } = RewardView.Tiles().Padded(0, 12);

    PillButton? doublingButton;

    // What a finished video pays, while the popup offers it. Each showing offers its own, whatever it pays.
    Doubling? doubling;

    protected Action? okButtonClick { get; private set; }

    protected override bool AwaitsAnswer => okButtonClick is not null;

    public void OnOk()
    {
        if (!CloseThen(okButtonClick))
            return;

        okButtonClick = null;
        doubling = null;
    }

    /// <summary>The x2 button: a rewarded video that pays the doubling as it ends, with the popup still open.</summary>
    public void WatchAdsX2Reward()
    {
        if (GameStatics.IsAnimating || doubling is not { } offer)
            return;

        GoogleMobileAdsManager.Instance.ShowRewardedVideo(() =>
        {
            // A reward that comes after the popup has closed, or has been shown anew, or for a second time, pays nothing.
            if (doubling != offer)
                return;

            doubling = null;
            doublingButton?.Active = false;
            Log.Info(offer.Log);
            offer.Pay();
        });
    }

    protected PillButton DoublingButton() =>
        doublingButton = Button("x2", WatchAdsX2Reward, ButtonStyle.Success).WithGlyph(Glyphs.Video);

    /// <summary>Offers the x2 button for a reward with enough material, if there is a doubling to pay.</summary>
    /// <param name="doubled">Pays the reward once more, stores it and tells of it; it runs when a video has been watched.</param>
    /// <param name="log">The log line of a finished video, just before it pays.</param>
    protected void OfferDoubling(DataReward? reward, Action? doubled, string log)
    {
        doubling = reward?.material > DoublingThreshold && doubled is not null ? new Doubling(doubled, log) : null;
        doublingButton?.Active = doubling is not null;
    }

    public void OnClose() => OnOk();

    /// <summary>Starts the celebration afresh.</summary>
    public void PLayEffect() => effectShowWonder.Play();

    public override void Disappear()
    {
        effectShowWonder.Stop();
        base.Disappear();
    }

    /// <param name="okButtonTitle">The button's caption, which may run to several lines.</param>
    protected void Open(string titleText, string okButtonTitle, Action? okFunction)
    {
        okButtonClick = okFunction;
        title.Text = TextMan.GetIfId(titleText);
        ShowCaption(TextMan.GetIfId(okButtonTitle));
        okButton.Style = offerButton is { Active: true } ? ButtonStyle.Primary : ButtonStyle.Gold;
        Appear();
    }

    /// <summary>One offer of a doubling, told apart from any other by itself alone.</summary>
    sealed class Doubling(Action pay, string log)
    {
        public Action Pay => pay;

        public string Log => log;
    }
}
