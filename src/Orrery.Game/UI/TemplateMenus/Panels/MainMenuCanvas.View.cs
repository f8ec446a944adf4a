/*
 * Builds the menu's tree: one canvas with the MainMenuCanvas, its panel control, the given panels
 * and the top bar. The testing popup is not among them. It is made when PanelUGUIControl first
 * asks for its kind.
 */
using static Orrery.Game.UI.TemplateWidgets;

namespace Orrery.Game.UI;

public partial class MainMenuCanvas
{
    /// <summary>A menu with its top bar, round the panels that are placed in it from the start.</summary>
    public static Canvas Build(params MainMenuUGUIBase[] panels)
    {
        var menu = new MainMenuCanvas();
        // Must come before allController is first read, because that dictionary is made once from
        // this list.
        menu.panelControl.allPanelInMainMenu = [.. panels];
        var bar =
            TopBar(Keyed(Title(), "main_menu"), menu.OnClickEscapeButton, IconButton("Testing", Glyphs.Bug, menu.OnClickTesting));
        return new Canvas("Main menu", CanvasOrder.Hud, menu, menu.panelControl)
            .With(panels.Select(panel => panel.Node)).With(bar.With(menu.topBar));
    }

    /// <summary>
    /// LoadFromResources looks for "UI/" and the kind's name, so this path must match
    /// MainMenuPanelType.TestingPopup.
    /// </summary>
    [Resource("UI/TestingPopup")]
    static Element BuildTestingPopup()
    {
        var panel = new AnimatorUGUIPanel { windowType = MainMenuPanelType.TestingPopup, isPopupOrPanel = true };
        return Dimmed(Board(
            Keyed(Title(), "testing"),
            KeyButton("select_language", () => PopupManager.Instance.ShowPopup(PopupType.SelectLanguage), ButtonStyle.Quiet),
            KeyButton("ok", panel.Close))).With(panel);
    }
}
