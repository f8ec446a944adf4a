/*
 * Runs what lies over the panels: two notices, a toast, and the popups that OnCreate builds from
 * popupTemplates. ShowPopup and HidePopup find those by kind in _popUpDictionary, while both
 * notices are filled and started by Notify. currentPopup names what is on show, and MainMenuCanvas
 * reads it to choose what escape closes. The toast is not counted there and closes itself by a
 * routine.
 */
namespace Orrery.Game.UI;

/// <summary>The template menus' popups, two notifications and toast. All of its waits are in real time.</summary>
public sealed partial class PopupManager : SingletonMonoDontDestroy<PopupManager>
{
    public PopupType currentPopup;

    readonly ModuleUINotification moduleUINoti = new(), moduleUIChildNoti = new();
    readonly Dictionary<PopupType, UguiPopUpBase> _popUpDictionary = [];
    readonly TweenAnimation toastAnim = TweenAnimation.Pop();
    readonly Label toastText = Paragraph();
    Template[] popupTemplates = [];
    Node toastPanel = null!;
    Routine? CorouCloseToast;

    public void Init() => className = nameof(PopupManager);

    /// <summary>A second notification takes the place of the first.</summary>
    public void OpenNotification(string content, Action? action = null, bool isYesNo = false, Action? actionClose = null)
    {
        if (moduleUINoti.IsOpened)
            return;

        moduleUINoti.ClickNo = actionClose;
        Notify(moduleUINoti, PopupType.Notification, content, action, isYesNo);
    }

    public void OpenNotification_SetTitle(string title, string content, Action? action = null, bool isYesNo = false)
    {
        OpenNotification(content, action, isYesNo);
        // Written last, because switching the notice on can run the title's LocalizeHelper, which
        // puts the keyed text back.
        moduleUINoti.titleText.Text = title;
    }

    /// <summary>A notification that follows on another: it waits for that one's board to go.</summary>
    public void OpenChildNoti(string content, Action? action = null, bool isYesNo = false)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(moduleUINoti.boardAnim.Duration);
            if (moduleUIChildNoti.IsOpened)
                yield return Wait.Frame;
            // This title has no LocalizeHelper, unlike the first notice's, so its text is looked
            // up at each opening.
            moduleUIChildNoti.titleText.Text = Localize.GetLocalizedString("notification").ToUpperInvariant();
            Notify(moduleUIChildNoti, PopupType.ChildNotification, content, action, isYesNo);
        }
    }

    public void OpenToast(string content, float timeDelayToClose = 2)
    {
        toastText.Text = content;
        // The closing of the toast before is still pending. Left running, a toast of 2 seconds
        // opened at 0 would take one opened at 1.5 away at 2.25 instead of 3.75.
        if (toastPanel.Active)
            StopRoutines();
        toastPanel.Active = true;
        toastPanel.BringToFront();
        toastAnim.Restart();
        CorouCloseToast = StartRoutine(CloseToast(timeDelayToClose));
    }

    public void CloseToastImmediate()
    {
        CorouCloseToast?.Stop();
        toastPanel.Active = false;
    }

    /// <summary>Only marks the kind as current: there is nothing to show for it.</summary>
    public void OpenBonusLevelUp(int preLevel, int nextLevel) => currentPopup = PopupType.BonusLevelUp;

    public void CloseAllPopups()
    {
        // Notices are closed by answering No, even a plain message, so ClickYes does not run.
        if (currentPopup == PopupType.Notification)
            moduleUINoti.ClickBtnNo();
        else if (currentPopup == PopupType.ChildNotification)
            moduleUIChildNoti.ClickBtnNo();
        else
            HidePopup(currentPopup);
        // HidePopup returns early for a kind without a popup, such as BonusLevelUp. Without this
        // reset, escape would keep coming here and never reach the panels.
        currentPopup = PopupType.None;
    }

    public void HidePopup(PopupType type)
    {
        if (!_popUpDictionary.TryGetValue(type, out var popup))
            return;

        if (popup.Node.Active)
            popup.Hide();
        currentPopup = PopupType.None;
    }

    public void ShowPopup(PopupType type, object[]? instantiateData = null)
    {
        if (!_popUpDictionary.TryGetValue(type, out var popup))
            return;

        // Both the popup's node and its container must be active to be seen, and Show switches
        // only the container.
        popup.Node.Active = true;
        popup.Node.BringToFront();
        popup.Show(instantiateData);
        currentPopup = type;
    }

    protected override void OnCreate()
    {
        foreach (var popup in popupTemplates.Select(template => template.Build().Get<UguiPopUpBase>()).OfType<UguiPopUpBase>())
        {
            (Node.Add(popup.Node) as Element)?.Fill();
            // Add throws on a kind that is already there, so each template needs a PopupType of
            // its own.
            _popUpDictionary.Add(popup.Type, popup);
            popup.HideOnAwake();
        }
    }

    protected override void OnEnable() => toastPanel.Active = moduleUINoti.Node.Active = moduleUIChildNoti.Node.Active = false;

    void Notify(ModuleUINotification notice, PopupType kind, string content, Action? onYes, bool isYesNo)
    {
        currentPopup = kind;
        notice.contentText.Text = content;
        notice.ClickYes = onYes;
        notice.typeNotice = isYesNo ? TypeNotificationWindow.YesNo : TypeNotificationWindow.Normal;
        notice.Node.BringToFront();
        // Init comes last because it picks the buttons by typeNotice.
        notice.Init();
    }

    IEnumerator<Wait> CloseToast(float delay)
    {
        yield return Wait.RealSeconds(delay);
        toastAnim.PlayBackwards();
        // Gives the board its 0.25 seconds to shrink before the panel goes.
        yield return Wait.RealSeconds(toastAnim.Duration);
        toastPanel.Active = false;
    }
}
