/*
 * Makes the moves that happen to a game rather than being played: bad network, robbery, lost
 * focus, stalls, clock changes and relaunches. Mishap draws one by weight and returns it as a
 * Move, a description with the action to run. Most dice are rolled while the move is made, so that
 * its description can tell what will happen. The field hasFocus is shared with GoHome, which sets
 * it back to true.
 */
namespace Orrery.Testing.Soak;

// What befalls a game besides its player.
sealed partial class Monkey
{
    readonly Weather weather = new(game, random);
    bool hasFocus = true;

    /// <summary>
    /// The weights add up to 46, so the weather turns in 25 of 46 mishaps. The call at the end runs
    /// only the chosen maker, so the others roll no dice.
    /// </summary>
    Move Mishap() => random.Weighted<Func<Move>>(
        (25, weather.Turn),
        (2, Raid),
        (5, SwitchFocus),
        (2, Stall),
        (1, SetClock),
        (3, () => Relaunch("restart", game.Restart)),
        (3, () => Relaunch("crash", game.Crash)),
        (1, () => Relaunch("move to a new computer", StartWithoutFiles)),
        (4, () => new("go home", GoHome)))();

    Move Raid()
    {
        var loot = random.OneOf(0, 40, 5000, int.MaxValue);
        return new($"be robbed of {loot} by another player", () =>
        {
            // Registers a new user as the robber and acts with that user's token, straight through
            // the network's Forward. The form's user_id is the victim, or 0 before a login; id is
            // the robber.
            var rival = ServerReply.MembersOf(game.Network.Forward(new(ServerConstants.REGISTER_NEW_USER) { Form = [] }).Text);
            game.Network.Forward(new(ServerConstants.UPDATE_IS_ATTACKED_CODE)
            {
                Form = new Form { ["user_id"] = DataGameSave.dataLogin?.userid ?? 0, ["id"] = rival("user_id"), ["mat"] = loot },
                Headers = [new("Authorization", $"Bearer {rival("token")}")],
            });
        });
    }

    Move SwitchFocus() => Hasty(hasFocus ? "leave the window" : "return to the window", () =>
    {
        // Returning always lifts the pause, but leaving pauses only half the time, so the game
        // also gets to run unfocused.
        game.Runtime.SetFocus(hasFocus = !hasFocus);
        if (hasFocus || random.OneIn(2))
            game.Runtime.SetPaused(!hasFocus);
    });

    // As when the lid is closed: time passes without frames.
    Move Stall()
    {
        // The whole span arrives as one step; 90,000 s is 25 hours, so the date changes too.
        var seconds = random.OneOf(2, 90, 4000, 90_000);
        return Hasty($"stall for {seconds} s", () =>
        {
            game.DeviceClock.Advance(TimeSpan.FromSeconds(seconds));
            game.Runtime.Step(seconds);
        });
    }

    Move SetClock()
    {
        // The upper bound is exclusive, so this gives -48 to 48, and the clock can go backwards.
        var hours = random.Next(-48, 49);
        return Hasty($"set the clock by {hours} h", () => game.DeviceClock.Advance(TimeSpan.FromHours(hours)));
    }

    void StartWithoutFiles(TimeSpan after, bool toHome)
    {
        Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
        game.Crash(after, toHome);
    }

    Move Relaunch(string name, Action<TimeSpan, bool> relaunch)
    {
        // The time left until 40 seconds before midnight, so that the day turns soon after the
        // launch: at 18:00:00 it is 5:59:20.
        var nearlyMidnight = Clock.Now.Date.AddDays(1).AddSeconds(-40) - Clock.Now;
        var away = random.OneOf(default, TimeSpan.FromHours(1), TimeSpan.FromDays(1), TimeSpan.FromDays(40), nearlyMidnight);

        // A new start would hide that the game had got stuck.
        var goesHomeFirst = random.OneIn(2);
        return Hasty($"{(goesHomeFirst ? "go home and " : "")}{name}, {away:g} later", () =>
        {
            if (goesHomeFirst)
                GoHome();
            relaunch(away, false);
            hasFocus = true;
            game.Step();
        });
    }
}
