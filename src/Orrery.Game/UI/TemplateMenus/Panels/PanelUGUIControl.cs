using static Orrery.Game.UI.MainMenuPanelType;

namespace Orrery.Game.UI;

/// <summary>The panels of a template menu by kind: those placed in the scene, and those made on demand.</summary>
public sealed partial class PanelUGUIControl : Component
{
    public MainMenuPanelType currentWindow, originWindow;
    public List<MainMenuUGUIBase> allPanelInMainMenu = [];
    public List<Template> templates = [];

    public Dictionary<MainMenuPanelType, MainMenuUGUIBase> allController =>
        field ??= allPanelInMainMenu.ToDictionary(panel => panel.windowType);

    /// <summary>The panel of a kind: switched on if it is registered, and else newly made if it can be.</summary>
    public MainMenuUGUIBase? GetPanelPopup(MainMenuPanelType type)
    {
        if (type == None)
            return null;
        if (GetControllerUI(type) is not { } panel)
            return LoadFromResources(type);

        panel.Node.Active = true;
        return panel;
    }

    /// <summary>Makes a panel from the last template of its kind, or else from the resource "UI/" and the kind's name.</summary>
    public MainMenuUGUIBase? LoadFromResources(MainMenuPanelType type)
    {
        var panel =
            templates.Select(template => template.Build().Get<MainMenuUGUIBase>()).LastOrDefault(made => made?.windowType == type)
            ?? Resources.Find<Node>(UtilityGame.Format("UI/{0}", type))?.Get<MainMenuUGUIBase>();
        if (panel is null || MainMenuCanvas.Instance is not { } menu)
            return null;

        (panel.Node as Element)?.Fill();
        panel.Node.Active = panel is not AnimatorUGUIPanel;
        menu.Node.Add(panel.Node.At(0, 0).Scaled(1));
        allController[type] = panel;
        return panel;
    }

    public T? GetPanelControl<T>(MainMenuPanelType type) where T : MainMenuUGUIBase => GetPanelPopup(type) as T;

    public MainMenuUGUIBase? GetControllerUI(MainMenuPanelType type) => allController.GetValueOrDefault(type).OrNull();

    public bool isExistInScene(MainMenuPanelType type) => GetControllerUI(type) is not null;

    public void ShowCurrentPanel() => ShowPanel(currentWindow);

    public void ShowPanel(MainMenuPanelType type)
    {
        if (GetPanelPopup(type) is { IsOpened: false } panel)
            panel.OpenPanelOnly();
    }

    public void HideCurrentPanel() => GetPanelPopup(currentWindow)?.ClosePanelOnly();

    public void HidePanel(MainMenuPanelType type)
    {
        if (GetControllerUI(type) is { IsOpened: true } panel)
            panel.ClosePanelOnly();
    }

    public void HideForcePanelChildren()
    {
        GetPanelPopup(currentWindow)?.CloseNotPlayAnimation();
        GetPanelPopup(originWindow)?.ClosePanelOnly();
        currentWindow = originWindow = None;
    }
}
