/*
 * Shows a notice and runs the callback of the button that was pressed. Build must have made the
 * button rows before Init, which PopupManager calls once the text, typeNotice and callbacks are
 * set. An answer starts Hide and runs its callback without waiting for the board to go.
 */
using static Orrery.Game.UI.TemplateWidgets;

namespace Orrery.Game.UI;

/// <summary>Which buttons a notification has.</summary>
public enum TypeNotificationWindow
{
    Normal,
    YesNo,
}

/// <summary>A message with OK, or a question with Yes and No.</summary>
public sealed class ModuleUINotification : AnimatorUGUIPanel
{
    public readonly TweenAnimation boardAnim = TweenAnimation.Pop();
    public readonly Label titleText = Title(), contentText = Paragraph();
    public TypeNotificationWindow typeNotice;
    public Action? ClickYes, ClickNo;

    Node yesNoBar = null!, okBtn = null!;

    public void Init()
    {
        // The hiding of the message before must not take this one away.
        StopRoutines();
        Node.Active = true;
        boardAnim.Restart();
        yesNoBar.Active = typeNotice == TypeNotificationWindow.YesNo;
        okBtn.Active = !yesNoBar.Active;
    }

    public void ClickBtnYes()
    {
        // Hiding starts before the callback, so that if the callback opens this notice again, Init
        // can stop the hiding.
        StartRoutine(Hide());
        ClickYes?.Invoke();
    }

    public void ClickBtnNo()
    {
        StartRoutine(Hide());
        var answer = ClickNo;
        // Cleared before it runs, so that an answer runs once and a ClickNo set by the callback
        // itself is not wiped.
        ClickNo = null;
        answer?.Invoke();
    }

    public void CloseNoti()
    {
        // Closing a question means No, and closing a plain message means OK.
        if (typeNotice == TypeNotificationWindow.YesNo)
            ClickBtnNo();
        else
            ClickBtnYes();
    }

    internal Element Build()
    {
        yesNoBar = Actions(KeyButton("no", ClickBtnNo, ButtonStyle.Quiet), KeyButton("yes", ClickBtnYes));
        okBtn = Actions(KeyButton("ok", ClickBtnYes));
        return Dimmed(Board(boardAnim, titleText.FillWidth(), contentText, yesNoBar, okBtn)).With(this);
    }

    IEnumerator<Wait> Hide()
    {
        boardAnim.PlayBackwards();
        yield return Wait.RealSeconds(boardAnim.Duration);
        PopupManager.Instance.currentPopup = PopupType.None;
        Node.Active = false;
    }
}
