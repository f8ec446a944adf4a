namespace Orrery.Game.UI;

// The menu's template.
public sealed partial class MenuAnimation
{
    Element extraPopUp = null!;

    /// <summary>The menu with its button, for any scene.</summary>
    /// <param name="playerName">The label under which the menu shows the player's name.</param>
    /// <param name="missionDot">The red dot of the missions' entry, which the menu's button repeats.</param>
    public static Canvas Build(out Label playerName, out Element missionDot)
    {
        var menu = new MenuAnimation();
        var panel = Panel(
            CheckAvatar.Build(out playerName),
            Divider(),
            Entry("Daily Mission", Glyphs.Calendar, menu.OnDailyMission).With(RedDot().Into(out missionDot)),
            Entry("Achievements", Glyphs.Star, menu.OnAchievement),
            Entry("Settings", Glyphs.Settings, menu.OnSetting));

        return new Canvas("Side menu", CanvasOrder.Currency + 1, menu,
            panel.Backed(Theme.Dialog).Wide(420).Anchored(Anchor.TopRight, CLOSE_POSITION, -100)
                .Into<Element>(out menu.extraPopUp),
            IconButton("Menu", Glyphs.Menu, menu.OnMenu).Silent().Anchored(Anchor.TopRight, -14, -12)
                .With(RedDot().With(new RedDotCopy(missionDot)).Set(dot => dot.Active = true)));
    }

    static Tile Entry(string id, Sprite glyph, Action onClick) =>
        Tappable(id, onClick, Card(Glyph(glyph, 40, Palette.Cyan), Caption(id, 28).Left())).FillWidth().Silent();
}
