namespace Orrery.Game.Tests.UI;

public class ScreenTourTests
{
    // Spanish and Russian have the longer words, and the late game has the longer numbers. A language chosen in the settings
    // must reach what was already on the screen as well as what opens afterwards.
    [Theory]
    [InlineData("ru", false, false)]
    [InlineData("ru", true, false)]
    [InlineData("es", true, false)]
    [InlineData("ru", false, true)]
    public void EveryScreenIsLegibleAndTranslated(string language, bool isLate, bool isSwitched)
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
}
