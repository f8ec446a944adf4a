/*
 * Builds the popup canvas: the manager, its two notices and the toast. The template list, the
 * toast panel and the notices' trees must be ready before the manager's OnCreate and OnEnable run,
 * since those use them.
 */
using static Orrery.Game.UI.TemplateWidgets;

namespace Orrery.Game.UI;

public partial class PopupManager
{
    [Resource("Managers/PopupManager")]
    static Canvas Build()
    {
        var manager = new PopupManager { popupTemplates = [new(BuildLanguagePopup)] };
        Keyed(manager.moduleUINoti.titleText, "notification");
        manager.toastPanel = Layered(Card(manager.toastAnim, manager.toastText)).Wide(640).Anchored(Anchor.Bottom, y: 220);
        return new Canvas("", CanvasOrder.Popup,
            manager,
            manager.moduleUINoti.Build(),
            manager.moduleUIChildNoti.Build(),
            manager.toastPanel);
    }

    static Element BuildLanguagePopup()
    {
        var content = Dimmed(Board(
            Keyed(Title(), "select_language").FillWidth(),
            Option("English", LanguageType.English),
            Option("Tiếng Việt", LanguageType.Vietnamese)));
        // The popup gets content as its container, so Show and Hide switch that and not the layer
        // round it.
        return Layered(content, new UguiPopUpBase(PopupType.SelectLanguage, content));

        static PillButton Option(string name, LanguageType language) => new PillButton(Value(name, 28), () =>
        {
            // The language is set before the event, on which each LocalizeHelper reads its text
            // again.
            LanguageManager.Instance.SetLanguage(language);
            Instance.PostEvent(EventID.ChangeLanguage);
            Instance.HidePopup(PopupType.SelectLanguage);
        }, ButtonStyle.Quiet).FillWidth();
    }
}
