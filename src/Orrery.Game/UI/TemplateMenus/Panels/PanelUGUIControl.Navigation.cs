/*
 * Moves between panels with two fields: currentWindow is the panel in use and originWindow the one
 * to go back to. The older steps lie in each panel's own stack of origins. The OpenPopupAnd
 * methods go through OpenChild, which records the origin, and then OpenPopup, which sets both
 * fields. CloseCurrentPopupAndOpenOrigin goes one step back.
 */
using static Orrery.Game.UI.MainMenuPanelType;

namespace Orrery.Game.UI;

// Going from panel to panel, and back along the chain of origins.
public partial class PanelUGUIControl
{
    public void OpenPopup(MainMenuUGUIBase? panel, object[]? instantiateData = null)
    {
        // A null panel sets both fields to None, so opening a kind that has no panel through
        // OpenPopupOnly also forgets where the menu was.
        currentWindow = panel?.windowType ?? None;
        panel?.Node.Active = true;
        panel?.Open();
        originWindow = panel?.originPanelType ?? None;
        panel?.OnCustomShow(instantiateData);
    }

    public void ClosePanel(MainMenuUGUIBase? panel, bool imidiate)
    {
        if (imidiate)
            panel?.CloseNotPlayAnimation();
        else
            panel?.ClosePanelOnly();
        panel?.OnCustomHide();
    }

    public void OpenPopupOnly(MainMenuPanelType type, object[]? data = null) => OpenPopup(GetPanelPopup(type), data);

    public void OpenPopupAndKeepParent(MainMenuPanelType type, Action? callback = null, object[]? data = null)
    {
        // Opening the current kind again only hands it the new data: no origin is recorded, and
        // the callback is dropped.
        if (type == currentWindow)
            OpenPopupOnly(type, data);
        else
            OpenChild(type, callback, data, makeRoom: null);
    }

    public void OpenPopupAndCloseParent(MainMenuPanelType type, Action? callback = null, object[]? data = null) =>
        OpenChild(type, callback, data, () => ClosePanel(GetPanelPopup(currentWindow), imidiate: true));

    public void OpenPopupAndCloseAllParentBefore(MainMenuPanelType type, Action? callback = null, object[]? data = null) =>
        OpenChild(type, callback, data, () =>
        {
            GetPanelPopup(currentWindow);
            CloseOpenPanels();
        });

    /// <param name="callback">Runs when there is no origin to go back to.</param>
    public void CloseCurrentPopupAndOpenOrigin(Action? callback = null, object[]? data = null)
    {
        var current = GetPanelPopup(currentWindow);
        if (current is null)
            CloseOpenPanels();
        // A null current fails this test too, so after closing the open panels the method ends
        // with both fields unchanged.
        if (current is not { CanClose: true })
            return;

        // The lookup also switches the origin's node on, which brings back a parent that was
        // closed to make room.
        var origin = GetPanelPopup(originWindow);
        ClosePanel(current, imidiate: origin is { IsOpened: false });
        currentWindow = originWindow;
        // If MainScreen opened ShopScreen and that opened BuyArrowPopup, closing the popup makes
        // ShopScreen current and MainScreen the origin. OpenPanelParent then takes MainScreen off
        // the shop's stack, as originWindow now holds it.
        originWindow = origin?.originPanelType ?? None;
        if (origin is null)
            callback?.Invoke();
        else
            origin.OpenPanelParent(data);

        try
        {
            GetPanelPopup(currentWindow)?.CallActionOpenParentAgain();
        }
        catch (Exception failure)
        {
            // The panels are already switched, so the caller goes on whatever the callback does.
            Log.Warning($"Coming back to {currentWindow} failed: {failure.Message}");
        }
    }

    public void CloseToNonePopup()
    {
        // Origins can lead round in a ring.
        HashSet<MainMenuPanelType> passed = [];
        // The walk ends at None, which has no panel, or at a kind already passed. With A from B
        // and B from A, it closes A and B and stops at the second A.
        while (passed.Add(currentWindow) && GetPanelPopup(currentWindow) is { } panel)
        {
            ClosePanel(panel, imidiate: false);
            currentWindow = panel.originPanelType;
        }

        currentWindow = None;
    }

    public void CloseToPopup(MainMenuPanelType type)
    {
        CloseToNonePopup();
        OpenPopupOnly(type);
    }

    public void SetBackToOriginPanel()
    {
        currentWindow = originWindow;
        originWindow = None;
    }

    /// <summary>The back key: one panel back or, from a main screen, the question whether to leave.</summary>
    public void BackGlobalWindow()
    {
        if (currentWindow is not (None or UpgradeStatScreen or ShopScreen or UpgradeHeroScreen or UpgradeBowScreen))
        {
            CloseCurrentPopupAndOpenOrigin();
            return;
        }

        PopupManager.Instance.CloseToastImmediate();
        PopupManager.Instance.OpenNotification(
            Localize.GetLocalizedString("are_you_sure_to_exit_game"), UtilityGame.QuitGame, isYesNo: true);
    }

    // A kind that has no panel leaves everything as it is.
    void OpenChild(MainMenuPanelType type, Action? callback, object[]? data, Action? makeRoom)
    {
        if (type == currentWindow || GetPanelPopup(type) is not { } panel)
            return;

        panel.AddCallBack(callback);
        // The origin and makeRoom both need currentWindow to be still the parent, so they come
        // before OpenPopup, which overwrites it and reads the new origin into originWindow.
        panel.originPanelType = currentWindow;
        makeRoom?.Invoke();
        OpenPopup(panel, data);
    }

    void CloseOpenPanels()
    {
        foreach (var panel in allController.Values.Where(panel => panel.IsOpened).ToList())
            ClosePanel(panel, imidiate: true);
    }
}
