/*
 * Drives the runtime through a headless host: restarts, focus and pause, quitting, posted work and
 * seeded dice. Most tests put a Probe into the scene, act on Host and compare Story, which starts
 * afresh after each AssertStory. The dice tests instead open hosts of their own, so that each
 * sequence starts from its seed.
 */
namespace Orrery.Engine.Tests;

public class RuntimeTests : EngineTest
{
    /// <summary>
    /// Returns a reference, so that assigning to Counter writes into the value kept for the current
    /// run; a new run begins at 0 again.
    /// </summary>
    static ref int Counter => ref PerRun.Value(0);

    [Fact]
    public void ARestartKeepsTheDataFolderAndNothingElse()
    {
        // Each setting is moved off its default here, so that anything left over from the first
        // run shows in the second.
        Counter = 5;
        Clock.Scale = 0;
        UIInput.Enabled = false;
        Scene.Keep(new Node("Kept"));
        // Were this handler to outlive the run, "second run" would turn up in Story.
        Log.Message += entry => Story.Add(entry.Text);
        Prefs.SetInt("level", 3);

        Host.Quit();
        Host.Launch();
        Log.Info("second run");

        Assert.Equal((0, 1f, true, 3), (Counter, Clock.Scale, UIInput.Enabled, Prefs.GetInt("level")));
        Assert.Empty(Scene.Root.Children);
        AssertStory("");
    }

    [Fact]
    public void TheGameHearsOfFocusAndPauseAndRunsOnWithoutThem()
    {
        Scene.Add(new Node("", Probe.Telling(Story, "it", "focus", "pause", "update")));
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetPaused(true);
        Host.Step();
        AssertStory("it focus False, it pause True, it update");
    }

    [Fact]
    public void QuittingWaitsForWorkThatAsksForItButNotForEver()
    {
        Scene.Add(new Node("", Probe.Telling(Story, "it", "quit", "destroy"), Probe.On("quit", node =>
        {
            node.Delay(0.5f, Tell("saved"));
            node.Delay(3, Tell("too late"));
            // The condition is never met, so the limit of 2 s ends the wait: the delay of 0.5 s
            // gets its turn, the one of 3 s does not.
            Application.HoldQuit(until: () => false, seconds: 2);
        })));
        Host.Quit();
        AssertStory("it quit, saved, it destroy");
    }

    [Fact]
    public void AClosedWindowEndsTheRunOnlyWhenTheGameLetsItAndASignalAsksNobody()
    {
        var asking = new Asking(Story);
        Scene.Add(new Node("", asking, Probe.Telling(Story, "it", "quit")));
        Assert.False(Host.Close());
        Host.Step();
        AssertStory("asked");

        asking.Lets = true;
        Assert.True(Host.Close());
        AssertStory("asked, it quit");

        Host.Launch();
        Scene.Add(new Node("", new Asking(Story), Probe.Telling(Story, "it", "quit")));
        // The new Asking would refuse, as Lets starts out false, yet "asked" is missing from the
        // story: a signal does not consult it.
        Host.EndBySignal();
        AssertStory("it quit");
    }

    [Fact]
    public void WorkFromOtherThreadsRunsInTheNextStepAndCannotHoldIt()
    {
        var runtime = Host.Runtime;
        var thread = new Thread(() => runtime.Post(Again));
        thread.Start();
        // The work must be posted before the first step, or frame 1 could pass without it.
        thread.Join();
        Host.Step(2);
        AssertStory("frame 1, frame 2");

        void Again()
        {
            Story.Add($"frame {Clock.Frame}");
            // Posting from within posted work is the hard case: if the new item ran in the same
            // step, that step would never end.
            runtime.Post(Again);
        }
    }

    [Fact]
    public void ASeedReplaysTheDiceWhateverTheDecorDraws()
    {
        Assert.Equal(Rolls(seed: 7, decor: 0), Rolls(seed: 7, decor: 50));
        Assert.NotEqual(Rolls(seed: 7, decor: 0), Rolls(seed: 8, decor: 0));
        // Both ends of Between can come up, and 40 rolls with this seed show all three values.
        Assert.Equal([1, 2, 3], Rolls(seed: 7, decor: 0).Distinct().Order());

        static int[] Rolls(int seed, int decor)
        {
            using var host = HeadlessHost.Empty(seed: seed);
            Dice.Decor.NextBytes(new byte[decor]);
            return [.. Enumerable.Range(0, 40).Select(_ => Dice.Between(1, 3))];
        }
    }

    // A test may decide one draw among so many numbers from 0; other draws, and those after it, are what they would be.
    [Fact]
    public void ARiggedDrawComesOutOnceAndTakesNothingFromTheSequence()
    {
        var plain = Rolls(isRigged: false);
        // Without rigging 77 does not occur, so its appearance below can come from the rigged draw
        // alone.
        Assert.DoesNotContain(77, plain);
        Assert.Equal([plain[0], plain[1], 77, plain[2], plain[3]], Rolls(isRigged: true));

        static int[] Rolls(bool isRigged)
        {
            using var host = HeadlessHost.Empty(seed: 7);
            if (isRigged)
                host.Runtime.RigNextDraw(100, 77);
            // Neither draw may use up the rigged one: the first is among 10 numbers, the second
            // among 100 but counted from 1.
            int[] others = [Dice.Index(10), Dice.Between(1, 100)];
            // The rigged run makes one draw more, which yields 77; the two after it must equal the
            // last two of the plain run.
            return [.. others, .. isRigged ? [Dice.Index(100)] : Array.Empty<int>(), Dice.Index(100), Dice.Index(100)];
        }
    }

    sealed class Asking(List<string> story) : Component
    {
        public bool Lets { get; set; }

        protected override bool OnWindowClose()
        {
            story.Add("asked");
            return Lets;
        }
    }
}
