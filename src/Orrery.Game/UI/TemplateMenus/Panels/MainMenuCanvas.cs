/*
 * Takes the menu's input and passes it on to the panel control or to PopupManager. On start it
 * slides the top bar in and has LanguageManager open the language question. The escape key and the
 * top bar's button both end in OnClickEscapeButton.
 */
namespace Orrery.Game.UI;

/// <summary>
/// The root of a template menu: a second, self-contained menu framework, which none of the game's scenes holds.
/// </summary>
public sealed partial class MainMenuCanvas : SingletonBase<MainMenuCanvas>
{
    public readonly PanelUGUIControl panelControl = new();
    public readonly TweenAnimation topBar = TweenAnimation.SlideFromAbove(140);

    public static MainMenuCanvas? Instance => InstanceOrNull;

    public void OnClickEscapeButton()
    {
        // One press closes only the popup and leaves the panel under it open; the next press goes
        // back a panel.
        if (PopupManager.Instance.currentPopup != PopupType.None)
            PopupManager.Instance.CloseAllPopups();
        else
            panelControl.BackGlobalWindow();
    }

    public void OnClickTesting() => panelControl.OpenPopupOnly(MainMenuPanelType.TestingPopup);

    protected override void OnCreate()
    {
        if (Instance is null)
            Slot = this;
        else
            DiscardAsDuplicate();
    }

    protected override void OnStart()
    {
        topBar.Restart();
        LanguageManager.Instance.OpenAskSelectLanguage();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape))
            OnClickEscapeButton();
    }
}
