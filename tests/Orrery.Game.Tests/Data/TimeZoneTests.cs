/*
 * Checks that countdowns, lapsing effects and the turn of the day hold to the right moment when
 * the device's zone, offset or time changes. A test sets something going, notes when it should
 * end, shifts the clock, steps or restarts the game and compares again. The helpers at the end
 * turn time left into a moment by adding it to the device's current UTC time, so a countdown must
 * be read before the clock moves on. The comparisons allow a few seconds, since the game keeps
 * running between the readings.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Orrery.Game.Tests.Economy;
using Orrery.Game.Tests.Gameplay;

namespace Orrery.Game.Tests.Data;

public partial class TimeZoneTests
{
    /// <summary>
    /// How long both the air effect and the booster last: the lapse check adds it to the moment of
    /// purchase, and the leap test takes it as the upper bound of a fresh booster's countdown.
    /// </summary>
    static readonly TimeSpan EffectTime = TimeSpan.FromHours(24);

    // An hour east of UTC, and two in summer, from two o'clock on the last Sunday of March.
    static readonly TimeZoneInfo WithSummerTime = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), null, null,
        null, [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday))]);

    /// <summary>
    /// The three countdowns start at offset 7 and are read again at -8, 7 and -8, so the local time
    /// jumps 15 hours back, forward and back again while the moments of ending must stay put.
    /// </summary>
    [Fact]
    public void EveryCountdownEndsAtTheSameMomentInAnotherTimeZone()
    {
        using var game = Workshop.Open(1, game => (game.Local.M_Air, game.Local.Diamond) = (1, 1000), new() { UtcOffset = 7 });
        game.Tap("Air");
        var effectAdded = game.DeviceClock.GetUtcNow();
        game.Tap("Buy diamonds");
        game.Tap("Watch s_restore");
        game.Tap("Great");
        game.Tap("Materials");
        game.Tap("Buy X2");
        game.Tap("Close");
        game.Tap("Home");
        game.Wait(2);
        // These are moments with an offset, and comparing two of them goes by UTC, so a changed
        // offset alone makes no difference.
        var ends = (AutoRestore: AutoRestoreEnd(game), Booster: BoosterEnd(game));

        foreach (var offset in new[] { -8, 7, -8 })
        {
            game.DeviceClock.SetUtcOffset(offset);
            // The 30 seconds away must come off the time left; a countdown that stood still during
            // the absence would end 30 seconds late and fail the two-second margin.
            game.Restart(after: TimeSpan.FromSeconds(30));
            game.Wait(2);
            // Each reading is a label of whole seconds against a clock that steps once a second, so two may be two seconds apart.
            Assert.Equal(ends.AutoRestore, AutoRestoreEnd(game), TimeSpan.FromSeconds(2));
            Assert.Equal(ends.Booster, BoosterEnd(game), TimeSpan.FromSeconds(2));
        }

        // This stays last because it moves the clock a day on, past the end of the effect.
        AssertLapsesADayAfter(game, effectAdded);
    }

    // The device's clock may leap while the game runs, as when the player sets it. The element and the booster are stamped by
    // it; the element looks at it every frame, the booster's badge once as it starts and then counts the seconds that pass,
    // and what the game's own clock times goes on second by second.
    [Fact]
    public void ALeapOfTheDeviceClockDuringPlayEndsTheElementAtOnceAndTheBoosterWhenItsTimerNextStarts()
    {
        using var game = Workshop.Open(1, game => (game.Local.M_Air, game.Local.Diamond) = (1, 1000));
        // The first leap parts the device's clock from the game's own before anything is bought,
        // so the two stamps checked below can match only if they came from the device's clock.
        game.DeviceClock.Advance(TimeSpan.FromDays(2));
        game.Tap("Air");
        var effectAdded = game.DeviceClock.GetUtcNow().UtcDateTime;
        game.Tap("Buy diamonds");
        game.Tap("Watch s_restore");
        game.Tap("Great");
        game.Tap("Materials");
        game.Tap("Buy X2");
        var boosterBought = game.DeviceClock.GetUtcNow().UtcDateTime;
        game.Tap("Close");
        game.Tap("Home");
        game.Wait(2);
        Assert.Equal(effectAdded, new DateTime(game.First().addedEffectTick), TimeSpan.FromSeconds(2));
        Assert.Equal(boosterBought, game.Local.itemX2.startTime, TimeSpan.FromSeconds(2));
        var autoRestoreLeft = Left(game.Texts.Single(AutoRestoreLeft().IsMatch));

        // Two days are more than the 24 hours of the effect and the booster, so by the device's
        // clock both are over from here on.
        game.DeviceClock.Advance(TimeSpan.FromDays(2));
        game.Step(2);
        Assert.Equal(TypePlanet.Default, game.First().Type);
        game.Wait(2);
        // The badge still shows nearly the full day, because it goes on counting from the reading
        // it took before the leap.
        Assert.InRange(Left(game.Texts.Single(BoosterLeft().IsMatch)), EffectTime - TimeSpan.FromSeconds(10), EffectTime);
        // About two seconds were played since the earlier reading, so the auto restore may have
        // lost one to three seconds, but not the two days.
        Assert.InRange(Left(game.Texts.Single(AutoRestoreLeft().IsMatch)),
            autoRestoreLeft - TimeSpan.FromSeconds(3), autoRestoreLeft - TimeSpan.FromSeconds(1));

        // The restart makes the badge take a new reading of the stamp, which is now two days old,
        // so the booster goes off and its multiplier returns to 1.
        game.Restart();
        Assert.Equal((false, 1), (game.Local.itemX2.IsActived, game.Local.itemX2.multiplyNumber));
    }

    [Fact]
    public void ADestroyedPlanetComesBackAtTheSameMomentInAnotherTimeZone()
    {
        // Level 2 gives the system a second planet, and index 1 is the one that RestoreEnd reads.
        using var game = TestGame.StartAtHome(level: 2, setup: new() { UtcOffset = 7 }, prepare: game => game.Profile.Wreck(1));
        var back = RestoreEnd(game);
        foreach (var offset in new[] { -8, 7 })
        {
            game.DeviceClock.SetUtcOffset(offset);
            game.Restart(after: TimeSpan.FromSeconds(30));
            Assert.Equal(back, RestoreEnd(game), TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void ADestroyedPlanetComesBackAtTheSameMomentWhenTheClocksGoForward()
    {
        // One minute before the change: 01:59 at UTC+1 is 00:59 UTC, and a minute later, at 01:00
        // UTC, the local clock reads 03:00. A countdown kept in local time would lose an hour
        // here.
        var start = new DateTime(2026, 3, 29, 1, 59, 0);
        using var game = TestGame.StartAtHome(level: 2, setup: new() { UtcOffset = 1, Date = start }, prepare: game =>
        {
            // The zone is set before the planet is wrecked, so that the wreck and the restart both
            // happen under its rules.
            game.DeviceClock.Zone = WithSummerTime;
            game.Profile.Wreck(1);
        });
        var back = RestoreEnd(game);
        game.Restart(after: TimeSpan.FromMinutes(1));

        // Shows that the clock did jump; without the summer rule the hour would be 2 and the next
        // check would prove nothing.
        Assert.Equal(3, Clock.Now.Hour);
        Assert.Equal(back, RestoreEnd(game), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ASaveThatKeptLocalTicksLosesNoMinuteOfRestoreAndNoHourOfItsEffect()
    {
        using var game = TestGame.StartAtHome(level: 1, setup: new() { UtcOffset = -8 }, prepare: game =>
        {
            // Without this key the ticks below count as local time. At offset -8 they lie eight
            // hours behind UTC, so taking them for UTC would put the end of the restore seven and
            // a half hours in the past instead of 30 minutes ahead.
            DataGameSave.metaData.Remove(MetaDataKey.UNIVERSAL_TICKS);
            DataGameSave.autoRestoreEndTime = Clock.Now.AddMinutes(30).Ticks;
            (game.First().Type, game.First().addedEffectTick) = (TypePlanet.Air, Clock.Now.AddHours(-1).Ticks);
        });
        var effectAdded = game.DeviceClock.GetUtcNow() - TimeSpan.FromHours(1);
        game.Wait(2);
        Assert.Equal(game.DeviceClock.GetUtcNow() + TimeSpan.FromMinutes(30), AutoRestoreEnd(game), TimeSpan.FromSeconds(5));

        // A further start must leave the moment alone; shifting the ticks a second time would move
        // the end of the effect by eight hours.
        game.Restart();
        AssertLapsesADayAfter(game, effectAdded);
    }

    /// <summary>
    /// At 23:59:50 local time it is 10:59:50 UTC in both cases, on 10 March for +13 and on 11 March
    /// for -11, so a day reckoned by UTC would fail one way or the other.
    /// </summary>
    [Theory]
    [InlineData(13)]
    [InlineData(-11)]
    public void TheDayTurnsAtLocalMidnight(double utcOffset)
    {
        using var game = StartUpTests.LoggedIn(new() { UtcOffset = utcOffset, Date = new(2026, 3, 10, 23, 59, 50) });
        DailyMissions.Advance(DailyQuests.Battle);
        Assert.Equal(20260310, DataGameSave.Today);

        // Twelve seconds lead from 23:59:50 to 00:00:02, just over midnight, and the mission's
        // progress must start again from 0 with the new day.
        game.Wait(12);
        Assert.Equal((20260311, 0), (DataGameSave.Today, DailyMissions.Of(DailyQuests.Battle).currentProgress));
    }

    // The first planet's effect of air, which looks at the device's clock every frame.
    static void AssertLapsesADayAfter(TestGame game, DateTimeOffset effectAdded)
    {
        game.WaitForPlanets();
        // The clock is set to a minute before the end and then a minute after it, which pins the
        // lapse to within a minute without playing through a day.
        foreach (var (minutes, type) in new[] { (-1, TypePlanet.Air), (1, TypePlanet.Default) })
        {
            game.DeviceClock.Set(effectAdded + EffectTime + TimeSpan.FromMinutes(minutes));
            game.Step(2);
            Assert.Equal(type, game.First().Type);
        }
    }

    // When the auto restore, the booster and a planet's restore run out, as the home screen counts them down.
    static DateTimeOffset AutoRestoreEnd(TestGame game) => End(game, AutoRestoreLeft());

    static DateTimeOffset BoosterEnd(TestGame game) => End(game, BoosterLeft());

    /// <summary>
    /// Takes the seconds left from the planet itself and not from a label. The second planet may
    /// not be there yet after a start, hence the wait.
    /// </summary>
    static DateTimeOffset RestoreEnd(TestGame game)
    {
        game.WaitUntil(() => game.Planets.Count > 1);
        return game.DeviceClock.GetUtcNow() + TimeSpan.FromSeconds(game.Planets[1].restoreTime);
    }

    /// <summary>
    /// Single fails unless exactly one text on the screen matches, so the countdown has to be
    /// showing when this is called.
    /// </summary>
    static DateTimeOffset End(TestGame game, Regex label) => game.DeviceClock.GetUtcNow() + Left(game.Texts.Single(label.IsMatch));

    /// <summary>
    /// Reads the numbers from left to right in base 60. For 23h:59m:58s the running value is 23
    /// seconds, then 23 * 60 + 59 = 1439, then 1439 * 60 + 58 = 86398 seconds.
    /// </summary>
    static TimeSpan Left(string shown) => Digits().Matches(shown).Aggregate(
        TimeSpan.Zero, (left, part) => left * 60 + TimeSpan.FromSeconds(int.Parse(part.Value, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The unit letters tell this label from the booster's, which has bare colons; neither pattern
    /// matches the other's text.
    /// </summary>
    [GeneratedRegex(@"^\d\dh:\d\dm:\d\ds$")]
    private static partial Regex AutoRestoreLeft();

    [GeneratedRegex(@"^\d+:\d\d:\d\d$")]
    private static partial Regex BoosterLeft();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
