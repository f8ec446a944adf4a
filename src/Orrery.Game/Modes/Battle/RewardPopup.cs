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

    protected Action? okButtonClick { get; private set; }

    protected override bool AwaitsAnswer => okButtonClick is not null;

    public void OnOk()
    {
        if (CloseThen(okButtonClick))
            okButtonClick = null;
    }

    public void OnClose() => OnOk();

    /// <summary>Starts the celebration afresh.</summary>
    public void PLayEffect()
    {
        effectShowWonder.Active = false;
        effectShowWonder.Active = true;
    }

    /// <param name="okButtonTitle">The button's caption; a text of several lines is shown above the reward instead.</param>
    protected void Open(string titleText, string okButtonTitle, Action? okFunction)
    {
        okButtonClick = okFunction;
        title.Text = TextMan.GetIfId(titleText);
        message.Text = okButtonTitle;
        message.Active = okButtonTitle.Contains('\n');
        okButton.Caption.Text = message.Active ? TextMan.Get("Great") : TextMan.GetIfId(okButtonTitle);
        okButton.Style = offerButton is { Active: true } ? ButtonStyle.Primary : ButtonStyle.Gold;
        Appear();
        PLayEffect();
        SoundPlayer.PlayInterface(Sounds.Collect_Element);
    }
}
