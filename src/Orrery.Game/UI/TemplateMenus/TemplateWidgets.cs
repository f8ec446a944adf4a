/*
 * Ties the shared widgets to LocalizeHelper, so that labels follow a change of language, and makes
 * the board and dimmed backdrop of the menus' popups.
 */
namespace Orrery.Game.UI;

/// <summary>The game's widgets with the template menus' own texts on them.</summary>
static class TemplateWidgets
{
    public static Label Keyed(Label label, string key) => label.With(new LocalizeHelper(key));

    /// <summary>
    /// The key serves twice, as the label's text key and as the button's name.
    /// </summary>
    public static PillButton KeyButton(string key, Action? onClick, ButtonStyle? style = null) =>
        new PillButton(Keyed(Value(size: 28), key), onClick, style ?? ButtonStyle.Primary).FillWidth().Named(key);

    public static Column Board(params ReadOnlySpan<SceneObject?> parts) =>
        Column(parts).Gap(22).Padded(32).Backed(Theme.Dialog).Wide(640);

    public static Element Dimmed(Element board) => Layered(board).Fill().Backed(Theme.Dim).Blocking();
}
