using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Alderwake.Engine.Scenes;

/// <summary>One running game: it owns every object, singleton and service, and steps them frame by frame.</summary>
public sealed class Run : IDisposable
{
    const int MostFixedStepsPerFrame = 10;

    [ThreadStatic]
    static Run? current;

    readonly Dictionary<Type, object> shared = [];

    // The same singletons by a number of their type's own: managers are asked for many times a frame.
    object?[] sharedBySlot = [];
    static int slotsTaken;
    readonly Dictionary<Type, object> services = [];
    readonly List<RunSystem> systems = [];
    readonly ConcurrentQueue<Action> posted = new();
    readonly Queue<Component> starting = new();
    int outsideWork;
    double fixedDebt;
    bool ended;

    public Run(ContentLibrary content)
    {
        Content = content;
        Scheduler = new Scheduler(this);
        Objects = new ObjectTree(this);
        Log = new(() => Time.RealNow);
    }

    /// <summary>The run whose game thread this is.</summary>
    public static Run Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public static Run? CurrentOrNone => current;

    public ContentLibrary Content { get; }
    public Journal Log { get; }
    public Random Random { get; init; } = new();
    public DeviceLanguage Language { get; init; }
    public GameTime Time { get; } = new();

    /// <summary>The frames a second that the game asks its window for.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Set by the game to have its window close.</summary>
    public bool WantsToQuit { get; set; }

    /// <summary>Whether a task given to <see cref="Track" /> is still under way.</summary>
    public bool HasOutsideWork => Volatile.Read(ref outsideWork) > 0;

    internal Scheduler Scheduler { get; }
    internal ObjectTree Objects { get; }
    internal StepList FrameSteps { get; } = new(static component => component.OnFrameStep());
    internal StepList LateSteps { get; } = new(static component => component.OnLateStep());
    internal StepList FixedSteps { get; } = new(static component => component.OnPhysicsStep());

    /// <summary>Makes this the current run of the calling thread until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>The run's one <typeparamref name="T" />, made at its first use.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(static () => new T());

    /// <inheritdoc cref="Shared{T}()" />
    public T Shared<T>(Func<T> create)
        where T : class
    {
        var slot = Slot<T>.Number;
        if (slot < sharedBySlot.Length && sharedBySlot[slot] is { } known)
            return Unsafe.As<T>(known);
        using var scope = Enter();
        var made = create();
        shared[typeof(T)] = made;
        if (slot >= sharedBySlot.Length)
            Array.Resize(ref sharedBySlot, Math.Max(slot + 1, sharedBySlot.Length * 2));
        sharedBySlot[slot] = made;
        if (made is RunSystem system)
            Enrol(system);
        return made;
    }

    /// <summary>Hands the run something that its host chose: a store, a device, a setting.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T? FindService<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Service<T>()
        where T : class => FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is provided.");

    /// <summary>From any thread: has the game thread call <paramref name="action" /> as its next frame begins.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Counts a task as outside work, so that a stepped clock can wait for it, and logs its failure.</summary>
    public void Track(Task task)
    {
        Interlocked.Increment(ref outsideWork);
        task.ContinueWith(
            done =>
            {
                if (done.Exception is { } failure)
                    Log.Exception(failure.GetBaseException());
                Interlocked.Decrement(ref outsideWork);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Calls a handler; an exception in it is logged and goes no further.</summary>
    public void Guard(Action? handler) => Guard(static call => call?.Invoke(), handler);

    /// <inheritdoc cref="Guard(Action)" />
    public void Guard<T>(Action<T>? handler, T argument)
    {
        try
        {
            handler?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>Plays one frame that took <paramref name="seconds" /> of real time.</summary>
    public void Step(float seconds)
    {
        using var scope = Enter();
        Objects.SwitchScene();
        Time.Advance(seconds);
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action);
        StepSystems(static system => system.BeforeFrame());
        PlayFixedSteps();
        FrameSteps.Play(this);
        Scheduler.PlayFrame();
        StepSystems(static system => system.AfterFrame());
        LateSteps.Play(this);
        Scheduler.PlayFrameEnd();
        StepSystems(static system => system.AfterLateFrame());
        Objects.RemoveDestroyed();
        Log.TellEnded();
    }

    /// <summary>Tells every active component that the game went to the background, or came back.</summary>
    public void Pause(bool paused) => TellAll(component => component.Pause(paused));

    /// <summary>Quits: components hear of it, all objects are destroyed, singletons and services disposed.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        using var scope = Enter();
        TellAll(static component => component.Quit());
        Objects.DestroyAll();
        foreach (var owned in shared.Values.Concat(services.Values).OfType<IDisposable>().Distinct().ToArray())
            Guard(owned.Dispose);
        Log.TellAll();
    }

    static class Slot<T>
    {
        public static readonly int Number = Interlocked.Increment(ref slotsTaken) - 1;
    }

    internal void QueueStart(Component component) => starting.Enqueue(component);

    // Apart from Shared, which would otherwise allocate this closure at every call.
    void Enrol(RunSystem system) =>
        systems.Insert(systems.FindLastIndex(other => other.Order <= system.Order) + 1, system);

    void PlayFixedSteps()
    {
        fixedDebt = Math.Min(fixedDebt + Time.Delta, MostFixedStepsPerFrame * (double)Clock.FixedDelta);
        for (; fixedDebt >= Clock.FixedDelta; fixedDebt -= Clock.FixedDelta)
        {
            Time.InFixedStep = true;
            FixedSteps.Play(this);
            StepSystems(static system => system.AfterFixedStep());
            Time.InFixedStep = false;
        }
    }

    void StepSystems(Action<RunSystem> step)
    {
        StartNewComponents();
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            Guard(step, system);
            // The step may have made a system that sorts before this one.
            i = systems.IndexOf(system, i);
        }
        StartNewComponents();
    }

    void StartNewComponents()
    {
        while (starting.TryDequeue(out var component))
            component.StartOnce();
    }

    void TellAll(Action<Component> tell)
    {
        using var scope = Enter();
        foreach (var component in Stage.FindComponents<Component>())
            Guard(tell, component);
    }

    /// <summary>Restores the thread's earlier run.</summary>
    public readonly struct Scope(Run? earlier) : IDisposable
    {
        public void Dispose() => current = earlier;
    }
}
