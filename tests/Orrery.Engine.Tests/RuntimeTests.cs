namespace Orrery.Engine.Tests;

public class RuntimeTests : EngineTest
{
    static ref int Counter => ref PerRun.Value(0);

    [Fact]
    public void A_restart_keeps_the_data_folder_and_nothing_else()
    {
        Counter = 5;
        Clock.Scale = 0;
        UIInput.Enabled = false;
        Scene.Keep(new Node("Kept"));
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
    public void The_game_hears_of_focus_and_pause_and_runs_on_without_them()
    {
        Scene.Add(new Node("", Probe.Telling(Story, "it", "focus", "pause", "update")));
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetPaused(true);
        Host.Step();
        AssertStory("it focus False, it pause True, it update");
    }

    [Fact]
    public void Quitting_waits_for_work_that_asks_for_it_but_not_for_ever()
    {
        Scene.Add(new Node("", Probe.Telling(Story, "it", "quit", "destroy"), Probe.On("quit", node =>
        {
            node.Delay(0.5f, Tell("saved"));
            node.Delay(3, Tell("too late"));
            Application.HoldQuit(until: () => false, seconds: 2);
        })));
        Host.Quit();
        AssertStory("it quit, saved, it destroy");
    }

    [Fact]
    public void Work_from_other_threads_runs_in_the_next_step_and_cannot_hold_it()
    {
        var runtime = Host.Runtime;
        var thread = new Thread(() => runtime.Post(Again));
        thread.Start();
        thread.Join();
        Host.Step(2);
        AssertStory("frame 1, frame 2");

        void Again()
        {
            Story.Add($"frame {Clock.Frame}");
            runtime.Post(Again);
        }
    }

    [Fact]
    public void A_seed_replays_the_dice_whatever_the_decor_draws()
    {
        Assert.Equal(Rolls(seed: 7, decor: 0), Rolls(seed: 7, decor: 50));
        Assert.NotEqual(Rolls(seed: 7, decor: 0), Rolls(seed: 8, decor: 0));
        Assert.Equal([1, 2, 3], Rolls(seed: 7, decor: 0).Distinct().Order());

        static int[] Rolls(int seed, int decor)
        {
            using var host = HeadlessHost.Empty(seed: seed);
            Dice.Decor.NextBytes(new byte[decor]);
            return [.. Enumerable.Range(0, 40).Select(_ => Dice.Between(1, 3))];
        }
    }
}
