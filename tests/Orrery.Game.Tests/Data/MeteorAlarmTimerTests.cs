/*
 * Checks that a meteor alarm which falls due while the level or the setting forbids it is kept,
 * and shown once both allow it.
 */
namespace Orrery.Game.Tests.Data;

public class MeteorAlarmTimerTests
{
    const string Alarm = "Meteor fall!";

    [Theory]
    [InlineData(3, "false")]
    [InlineData(2, "true")]
    public void AnAlarmThatIsDueWaitsUntilItIsAllowed(int level, string isWanted)
    {
        using var game = TestGame.StartAtHome(level, _ => Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, isWanted));
        Clock.Scale = 10;
        // At ten times the speed, a tenth of the longest interval plus a second is enough.
        Assert.False(game.TryWaitUntil(() => game.Sees(Alarm), GameManager.METEOR_FALL_MAX_SECONDS / Clock.Scale + 1));

        GameManager.LEVEL_AUTO_CORRECTION = false;
        game.Profile.level = 3;
        Prefs.SetString(PlayerPrefsKey.METEOR_FALL_EVENT_ENABLED, "true");
        game.Step();

        Assert.True(game.Sees(Alarm));
    }
}
