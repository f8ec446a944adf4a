namespace Orrery.Game.Tests.UI;

public class ScreenTourTests
{
    // Spanish and Russian are the longer languages, and the late game has the longer numbers.
    [Theory]
    [InlineData("ru", false)]
    [InlineData("ru", true)]
    [InlineData("es", true)]
    public void EveryScreenIsLegibleAndTranslated(string language, bool isLate)
    {
        var flaws = new List<string>();
        foreach (var leg in Tour.Legs)
            Tour.Walk(leg, language, isLate, (stop, game) => flaws.AddRange(Proofreader.Read(game).Select(flaw => $"{stop}: {flaw}")));

        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }
}
