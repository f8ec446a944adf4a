namespace Orrery.Engine.Scenes;

/// <summary>Behaviour on a node. An exception in a hook is logged and ends only that call.</summary>
public abstract class Component : SceneObject
{
    Node? node;
    bool isCreated;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Starts a routine, whose first step runs at once. While the node is not shown, nothing starts.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Calls an action after a delay and then at an interval, in game time, as a routine of this component.</summary>
    public Routine Repeat(float delay, float interval, Action action)
    {
        return StartRoutine(Calls());

        IEnumerator<Wait> Calls()
        {
            for (var due = Clock.GameTime + delay; ; due += interval)
            {
                yield return Wait.Seconds(due - Clock.GameTime);
                Guard.Run(action);
            }
        }
    }

    /// <summary>Once, when the node enters the scene, even if it is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step: once a frame, while game time runs.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>When everything has moved, just before the frame is drawn.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>A collider on this node began to overlap another.</summary>
    protected virtual void OnContactBegin(CircleCollider other) { }

    /// <summary>The overlap ended, or one of the two colliders was switched off.</summary>
    protected virtual void OnContactEnd(CircleCollider other) { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool paused) { }

    /// <summary>
    /// The player closes the window. False keeps the run going, as to ask first; the game then ends it with
    /// <see cref="Application.Quit"/>, or goes on. A signal to end asks nobody.
    /// </summary>
    protected virtual bool OnWindowClose() => true;

    protected virtual void OnQuit() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{node}'.");

        node = owner;
    }

    internal void Create()
    {
        if (isCreated || IsDestroyed)
            return;

        isCreated = true;
        Runtime.Current.Graph.Register(this);
        Guard.Run(this, static component => component.OnCreate());
    }

    /// <summary>Brings <see cref="IsRunning"/> up to date, and calls the hooks that the change is due.</summary>
    internal void Refresh()
    {
        Create();
        var running = Enabled && !IsDestroyed && Node.IsShown;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running && !HasStarted)
            Runtime.Current.Graph.AwaitStart(this);

        if (running)
            Guard.Run(this, static component => component.OnEnable());
        else
            Guard.Run(this, static component => component.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void FixedUpdate() => OnFixedUpdate();
    internal void Update() => OnUpdate();
    internal void LateUpdate() => OnLateUpdate();
    internal void ContactBegan(CircleCollider other) => OnContactBegin(other);
    internal void ContactEnded(CircleCollider other) => OnContactEnd(other);
    internal void FocusChanged(bool hasFocus) => OnFocus(hasFocus);
    internal void PauseChanged(bool paused) => OnPause(paused);
    internal bool WindowClosing() => OnWindowClose();
    internal void Quitting() => OnQuit();

    /// <summary>Ends its life without taking it off its node.</summary>
    internal void Retire()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (isCreated)
            Guard.Run(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        Retire();
        node?.Remove(this);
    }
}
