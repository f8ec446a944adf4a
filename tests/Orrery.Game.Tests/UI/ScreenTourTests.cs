namespace Orrery.Game.Tests.UI;

/// <summary>
/// Spanish and Russian have the longer words, and the late game has the longer numbers. A language chosen in the settings must
/// reach what was already on the screen as well as what opens afterwards. Each tour is a class of its own, so that the tours
/// go side by side.
/// </summary>
[Lasts(11)]
public abstract class ScreenTourTests(string language, bool isLate, bool isSwitched)
{
    [Fact]
    public void EveryScreenIsLegibleAndTranslated()
    {
        var flaws = new List<string>();
        var unseen = typeof(Popups).Assembly.GetTypes()
            .Where(type => type.IsSealed && type.IsSubclassOf(typeof(Popups))).ToHashSet();
        foreach (var leg in Tour.Legs)
            Tour.Walk(leg, language, isLate, Look, isSwitched);

        flaws.AddRange(unseen.Select(popup => $"The tour misses {popup.Name}."));
        Assert.True(flaws.Count == 0, string.Join('\n', flaws));

        void Look(string stop, TestGame game)
        {
            flaws.AddRange(Proofreader.Read(game).Select(flaw => $"{stop}: {flaw}"));
            unseen.ExceptWith(Scene.Root.GetAll<Popups>().Where(popup => popup.Panel.IsShown).Select(popup => popup.GetType()));
        }
    }

    public sealed class RussianEarly() : ScreenTourTests("ru", isLate: false, isSwitched: false);

    public sealed class RussianLate() : ScreenTourTests("ru", isLate: true, isSwitched: false);

    public sealed class SpanishLate() : ScreenTourTests("es", isLate: true, isSwitched: false);

    public sealed class RussianAfterASwitch() : ScreenTourTests("ru", isLate: false, isSwitched: true);
}
