namespace Alderwake.Engine.Scenes;

/// <summary>A piece of behaviour or look on a <see cref="SceneObject" />. It overrides the steps that it needs.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    bool started;
    bool removed;

    public SceneObject Owner { get; internal set; } = null!;
    public Placement Placement => Owner.Placement;
    public Run Run => Owner.Run;

    /// <summary>The component's own switch, apart from its object's.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether it, or its object, has been destroyed.</summary>
    public bool IsGone => removed || Owner.IsGone;

    /// <summary>The handlers that its template bound to its events, which a copy binds again.</summary>
    internal List<BoundHandler>? Handlers { get; set; }

    /// <summary>Runs <paramref name="steps" /> up to its first wait at once. It ends when the object is deactivated.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => Run.Scheduler.Start(this, steps);

    public void StopSequences() => Run.Scheduler.StopSequences(this);

    /// <summary>Calls <paramref name="action" /> once after a delay, even if the object is inactive by then.</summary>
    public DelayedCall CallLater(float seconds, Action action) => Run.Scheduler.Call(this, seconds, null, action);

    public DelayedCall CallEvery(float first, float period, Action action) =>
        Run.Scheduler.Call(this, first, period, action);

    /// <summary>Cancels this component's delayed and repeating calls: those of one method, or all.</summary>
    public void CancelCalls(Action? action = null) => Run.Scheduler.CancelCalls(this, action);

    /// <summary>Takes the component off its object.</summary>
    public void Remove()
    {
        if (IsGone)
            return;
        removed = true;
        Refresh();
        Owner.Forget(this);
        Finish();
    }

    /// <summary>Once, at the object's first activation, with every field of the template wired.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or fixed step, so after whoever loaded the object has set it up.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void CreateOnce()
    {
        if (created || removed)
            return;
        created = true;
        Run.Guard(static self => self.OnCreated(), this);
    }

    internal void Refresh()
    {
        var running = created && enabled && !removed && Owner.ActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            JoinSteps();
        Run.Guard(running ? static self => self.OnEnabled() : static self => self.OnDisabled(), this);
    }

    internal void StartOnce()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Run.Guard(static self => self.OnStarted(), this);
    }

    internal void Finish()
    {
        if (created)
            Run.Guard(static self => self.OnDestroyed(), this);
    }

    internal void OnFrameStep() => OnFrame();

    internal void OnLateStep() => OnLateFrame();

    internal void OnPhysicsStep() => OnFixedStep();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    void JoinSteps()
    {
        var kind = ComponentKind.Of(GetType());
        if (!started)
            Run.QueueStart(this);
        if (kind.HasFrame)
            Run.FrameSteps.Add(this);
        if (kind.HasLateFrame)
            Run.LateSteps.Add(this);
        if (kind.HasFixedStep)
            Run.FixedSteps.Add(this);
    }
}
