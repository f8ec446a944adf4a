/*
 * Covers the services that run beside the scenes: pause events, timed updates, tagged routines,
 * the event bus, the online probe, toasts and spaced calls. Time is driven by the host, and some
 * tests change the clock's scale to separate game time from real time. Several switch scenes
 * halfway, because it matters which registrations survive: updates and pending calls do, event
 * listeners do not.
 */
namespace Orrery.Game.Tests.Core;

public sealed class ServiceTests : KitTest
{
    [Fact]
    public void FocusAndPauseReportsMakeOneEventForEachChange()
    {
        var reports = new List<bool>();
        MonoManager.DoOnPause += reports.Add;
        // The game is not paused yet, so this is no change and must raise nothing.
        Host.Runtime.SetPaused(false);
        foreach (var away in new[] { true, false })
        {
            // Losing focus and being paused arrive as a pair, and only the first of the two may
            // raise the event.
            Host.Runtime.SetFocus(!away);
            Host.Runtime.SetPaused(away);
        }

        Assert.Equal([true, false], reports);
    }

    [Fact]
    public void WhoeverSubscribesDuringAPauseHearsOfItsEnd()
    {
        var reports = new List<bool>();
        // The pause is tracked even while nobody listens; otherwise the later resume would not
        // look like a change.
        Host.Runtime.SetPaused(true);
        MonoManager.DoOnPause += reports.Add;
        Host.Runtime.SetPaused(false);
        Assert.Equal([false], reports);
    }

    [Fact]
    public void AnIntervalDropsItsExcessAndOutlivesScenesUntilItIsRemoved()
    {
        var frames = new List<long>();
        // Makes each frame last 0.4 seconds of game time.
        Clock.Scale = 0.4f / Clock.Step;
        var interval = MonoManager.RegisterUpdate(1, () => frames.Add(Clock.Frame));
        ChangeScene();
        Host.Step(7);
        MonoManager.RemoveUpdate(interval);
        Host.Step(7);
        // The sum passes 1 at 1.2, in the third frame, and restarts from 0, so the next call comes
        // three frames later. Carrying the extra 0.2 over would bring it in frame 5. The removal
        // takes place before frame 9.
        Assert.Equal([3, 6], frames);
    }

    [Fact]
    public void ATagRunsOneRoutineAtATime()
    {
        var finished = "";
        // Starting "b" under the same tag stops "a", while "c" has a tag of its own and is left
        // alone.
        foreach (var (name, tag) in new[] { ("a", "one"), ("b", "one"), ("c", "two"), ("d", "three") })
            MonoManager.StartCoroutineWithManager(MonoHelper.DoSomeThing(1, () => finished += name), tag);
        MonoManager.StopCoroutineWithManager("three");
        Host.Wait(2);
        Assert.Equal("bc", finished);
    }

    [Fact]
    public void AFailingListenerIsDroppedTheOthersRunAndAllGoWithTheScene()
    {
        var sender = MonoManager.Instance;
        var heard = "";
        sender.RegisterListener(EventID.ChangeLanguage, (_, what) => heard += $"first {what} ");
        sender.RegisterListener(EventID.ChangeLanguage, (_, _) => throw new InvalidOperationException());
        sender.RegisterListener(EventID.ChangeLanguage, (_, what) => heard += $"third {what} ");

        // The exception surfaces once, yet the third listener still runs. The second event throws
        // nothing because the failing listener is gone.
        Assert.Single(Host.Catching(() => sender.PostEvent(EventID.ChangeLanguage, 1)));
        sender.PostEvent(EventID.ChangeLanguage, 2);
        ChangeScene();
        sender.PostEvent(EventID.ChangeLanguage, 3);
        Assert.Equal("first 1 third 1 first 2 third 2 ", heard);
    }

    [Fact]
    public void TheProbeAsksOnceASecondKeepsTheFirstDateAndWarnsWhileOffline()
    {
        Answer(404, "");
        Place(new NetMan { Host = "https://probe.test/" });
        // Before the first answer the state is unknown, and asking for it throws instead of
        // guessing.
        Assert.Throws<InvalidOperationException>(() => NetMan.IsOnlinee);
        Host.Wait(0.5);
        Assert.True(NetMan.IsOfflinee && Host.Sees(TextMan.Get("Internet Not Available!")));

        foreach (var date in new[] { "Tue, 15 Nov 1994 12:00:00 GMT", "Wed, 15 Nov 1995 12:00:00 GMT" })
        {
            Answer(new HttpReply(200, []) { Headers = new Dictionary<string, string> { ["Date"] = date } });
            Host.Wait(1);
        }

        // A 404 counted as offline and a 200 as online. Three requests in 2.5 seconds mean one at
        // the start and one after each second, and the year is that of the first dated reply.
        Assert.Equal((true, 1994, 3), (NetMan.IsOnlinee, NetMan.Datee.Year, Host.Network.Sent.Count));
        Assert.Empty(Host.Texts);
    }

    [Fact]
    public void AToastShowsItsTextLiterallyAndLeavesEvenWhileTheGameIsStopped()
    {
        // Stops game time, so the toast can only leave by real time. It is still there after one
        // second and gone after three.
        Clock.Scale = 0;
        Toast.Instance.ToAndroidClipBoard(Field("Code", "", 20).Set(field => field.Text = "<b>42"));
        Host.Wait(1);
        Assert.Equal(("<b>42", "Copied to clipboard: <b>42"), (Host.Shell.Clipboard, Assert.Single(Host.Texts)));
        Host.Wait(2);
        Assert.Empty(Host.Texts);
    }

    [Fact]
    public void CallsThatComeTooSoonAreSpacedOutAndNoneIsLost()
    {
        var times = new List<double>();
        var spaced = new CallInterval(1, "test", () => times.Add(Math.Round(Clock.RealTime, 1)));
        Host.Wait(10);
        for (var i = 0; i < 3; i++)
        {
            // The calls come at about 10, 10.2 and 10.4 seconds. The first runs at once, and the
            // others wait for 11 and 12, by which time the scene has changed.
            spaced.Call();
            Host.Wait(0.2);
        }

        ChangeScene();
        Host.Wait(5);
        Assert.Equal([10, 11, 12], times);
    }
}
