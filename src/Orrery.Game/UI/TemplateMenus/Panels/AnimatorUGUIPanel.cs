/*
 * Switches a panel's node on and off and keeps its own open flag, since PanelUGUIControl can
 * activate a node just by looking the panel up. Open adds the resizing and the top bar's exit to
 * OpenPanelOnly. Close leaves the switching to the menu's PanelUGUIControl, which calls back into
 * ClosePanelOnly or CloseNotPlayAnimation.
 */
namespace Orrery.Game.UI;

/// <summary>
/// A popup over its siblings, or a whole screen. A screen outside the main group sends the top bar away while it is open.
/// </summary>
public class AnimatorUGUIPanel : MainMenuUGUIBase
{
    public bool isPopupOrPanel, isMainGroupScreen;

    bool _isOpen;

    public override bool IsOpened => _isOpen;

    TweenAnimation? DisplacedTopBar => isPopupOrPanel || isMainGroupScreen ? null : MainMenuCanvas.Instance?.topBar;

    public override void Open()
    {
        if (_isOpen)
            return;

        if (isPopupOrPanel)
            ResizePopup();
        DisplacedTopBar?.PlayBackwards();
        OpenPanelOnly();
    }

    public override void Close()
    {
        if (!isPopupOrPanel)
            OnCustomHide();
        DisplacedTopBar?.PlayForward();
        // The control closes whatever its currentWindow names, so this panel goes only if it is
        // the current one.
        MainMenuCanvas.Instance?.panelControl.CloseCurrentPopupAndOpenOrigin();
    }

    public override void OpenPanelOnly()
    {
        _isOpen = true;
        if (isPopupOrPanel)
            Node.BringToFront();
        Node.Active = true;
    }

    public override void ClosePanelOnly() => Node.Active = _isOpen = false;

    public override void CloseNotPlayAnimation() => ClosePanelOnly();

    public void ResizePopup() => (Node as Element)?.Fill().Anchored(Anchor.Center);

    public void ClearObject()
    {
        if (isCanDestroyOnClose)
            Node.Destroy();
    }

    protected override void OnCustomAwake()
    {
        this.RegisterListener(EventID.ChangeLanguage, (_, _) => UpdateLanguage());
        // A popup never counts as a main group screen, whatever was set on it.
        isMainGroupScreen &= !isPopupOrPanel;
    }
}
