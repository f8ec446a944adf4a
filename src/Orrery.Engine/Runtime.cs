using System.Collections.Concurrent;
using SkiaSharp;

namespace Orrery.Engine;

/// <summary>
/// One run of a game, from start to quit. It owns all state; the static doors (<see cref="Clock"/>, <see cref="Prefs"/> and the
/// rest) lead to the run that is current on their thread, so runs neither share nor inherit anything.
/// </summary>
public sealed class Runtime
{
    [ThreadStatic]
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly Painter painter = new();
    readonly List<(Func<bool> IsDone, double Deadline)> quitHolds = [];
    bool isInBackground;
    (int Count, int Value)? riggedDraw;

    public Runtime(Machine machine, ResourceCatalog resources, Action<LogEntry>? log = null)
    {
        current = this;
        Machine = machine;
        Resources = resources;
        LogListeners = log;
        Dice = new Random(machine.Seed);
        Decor = new Random(~machine.Seed);
        Preferences = new PreferenceStore(Path.Combine(machine.DataFolder, "preferences.json"), Unsaved);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>The run that is current on this thread, if any.</summary>
    internal static Runtime? Running => current;

    public Machine Machine { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue Events { get; } = new();

    /// <summary>Where the host's audio device gets its samples.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    internal ResourceCatalog Resources { get; }
    internal Action<LogEntry>? LogListeners { get; set; }
    internal Action? PendingRestart { get; set; }
    internal Random Dice { get; }
    internal Random Decor { get; }
    internal PreferenceStore Preferences { get; }
    internal UnsavedWork Unsaved { get; } = new();
    internal PerRun.Slots Slots { get; } = new();
    internal FrameTime Time { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Compositor Compositor { get; } = new();
    internal PointerRouter Router { get; } = new();
    internal HttpCalls Calls { get; } = new();
    internal FileWork Files { get; } = new();

    /// <summary>Makes this the run that the static doors lead to on this thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>
    /// Has the next draw of the dice among <paramref name="count"/> whole numbers from 0 come out as <paramref name="value"/>,
    /// for an outcome that a test wants to see. Every other draw goes on as it would, and that draw takes nothing from the
    /// run's sequence. It lasts until that draw or the end of the run; a later call takes its place.
    /// </summary>
    public void RigNextDraw(int count, int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, count);
        riggedDraw = (count, value);
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included, as the dice give it.</summary>
    internal int Draw(int min, int max)
    {
        if (riggedDraw is var (count, value) && min == 0 && max == count - 1)
        {
            riggedDraw = null;
            return value;
        }

        return (int)Dice.NextInt64(min, max + 1L);
    }

    /// <summary>Has <paramref name="action"/> run at the start of the next step. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by one frame.</summary>
    /// <param name="skippedSeconds">Time that passed without frames, as in a stall. Only real time makes up for it.</param>
    public void Step(double skippedSeconds = 0)
    {
        MakeCurrent();
        if (isInBackground && !Application.RunsInBackground)
            return;

        BeginFrame(skippedSeconds);
        HearTheOutside();
        Simulate();
        EndFrame();
    }

    /// <summary>Draws the present frame on a surface of the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        MakeCurrent();
        Compositor.Draw(painter, canvas, new Viewport(width, height));
    }

    public void SetFocus(bool hasFocus)
    {
        MakeCurrent();
        isInBackground = !hasFocus;
        Graph.Broadcast(component => component.FocusChanged(hasFocus));
    }

    /// <summary>Tells the game that it was put away or brought back. It keeps running either way.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Graph.Broadcast(component => component.PauseChanged(paused));
    }

    /// <summary>The player closes the window. If the game lets the run end now, the host answers with <see cref="Quit"/>.</summary>
    /// <returns>False when the game goes on, as to ask first.</returns>
    public bool Close()
    {
        MakeCurrent();
        var mayEnd = true;
        Graph.Broadcast(component => mayEnd &= component.WindowClosing());
        return mayEnd;
    }

    /// <summary>Runs the quit hooks, lets the work that they asked to finish do so, and takes everything down.</summary>
    public void Quit()
    {
        MakeCurrent();
        isInBackground = false;
        Graph.Broadcast(static component => component.Quitting());
        while (quitHolds.Exists(hold => Time.Real < hold.Deadline && !hold.IsDone()))
        {
            Calls.WaitForAny(TimeSpan.FromSeconds(Clock.Step));
            Step();
        }

        Files.Finish();
        Graph.DestroyEverything();
        Preferences.Save();
        Files.Finish();
    }

    internal void HoldQuit(Func<bool> until, float seconds) => quitHolds.Add((until, Time.Real + seconds));

    void BeginFrame(double skippedSeconds)
    {
        RestartIfAsked();
        Time.Advance(skippedSeconds);
        Graph.LoadPendingScene();
        Graph.StartNewComponents();
    }

    void HearTheOutside()
    {
        // What is posted from now on waits for the next frame.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard.Run(action);
        Files.Deliver();
        Calls.Deliver();
        Events.Dispatch(Router);
        Graph.StartNewComponents();
    }

    void Simulate()
    {
        if (Time.Delta > 0)
        {
            Graph.ForRunning(static component => component.FixedUpdate());
            Physics.Step(Time.Delta);
        }

        Graph.ForRunning(static component => component.Update());
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time);
    }

    void EndFrame()
    {
        Routines.Resume(endOfFrame: true);
        Graph.StartNewComponents();
        Graph.ForRunning(static component => component.LateUpdate());
        Graph.DestroyDoomed();
        Compositor.LayOut();
        Preferences.SaveIfDue(Time.Real);
        Unsaved.RetryIfDue(Time.Real);
    }

    void RestartIfAsked()
    {
        if (PendingRestart is not { } begin)
            return;

        Files.Finish();
        Graph.DestroyEverything();
        Tweens.CancelAll(Graph.Root);
        Calls.Abandon();
        posted.Clear();
        Slots.Clear();
        PendingRestart = null;
        Time.Scale = 1;
        Guard.Run(begin);
    }
}
