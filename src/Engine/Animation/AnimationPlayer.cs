namespace Alderwake.Engine.Animation;

/// <summary>
/// Plays a controller's clips on the joints of the first model at or below its object, and on child objects. Time and events
/// run on whether or not anything is drawn; joints are posed only when somebody looks.
/// </summary>
public sealed class AnimationPlayer : Component
{
    readonly Dictionary<string, float> parameters = [];
    Puppet? puppet;
    ClipState? current;
    ClipState? fading;
    float time;
    float fadingTime;
    float fadingBlend;
    float sinceEntry;
    int nextEvent;

    /// <summary>Grows at each change of state, by which a step knows that an event's handler has moved on.</summary>
    int entries;

    [Wired]
    public AnimationController Controller { get; set; } = null!;

    public float Speed { get; set; } = 1;

    public string StateName => Current.Name;

    ClipState Current => current ?? Controller.States[0];
    float Share => fading is null || sinceEntry >= Current.Fade ? 1 : sinceEntry / Current.Fade;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>A new value enters its state inside the call. The value that it already has changes nothing.</summary>
    public void SetInt(string name, int value)
    {
        if (parameters.TryGetValue(name, out var before) && before == value)
            return;
        parameters[name] = value;
        if (Controller.EnteredBy(name, value) is { } state && !(state == Current && state.Loops))
            Enter(state);
    }

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Moves the parameter towards the value, by about two thirds of the way in each <paramref name="damping" /> seconds.</summary>
    public void SetFloat(string name, float value, float damping, float delta) =>
        SetFloat(name, float.Lerp(GetFloat(name), value, damping > 0 ? delta / (damping + delta) : 1));

    public void SetTrigger(string name) => EnterUnlessPlaying(Controller.EnteredBy(name, null));

    public void Play(string state) => EnterUnlessPlaying(Controller.Named(state));

    /// <summary>The channel's value now, with the cross-fade from the state before.</summary>
    internal Vector3 Sample(int channel)
    {
        var value = Current.Sample(channel, time, BlendOf(Current));
        return Share is var share and < 1
            ? Controller.Channels[channel].Mix(fading!.Sample(channel, fadingTime, fadingBlend), value, share)
            : value;
    }

    protected override void OnCreated() => puppet = new Puppet(this);

    // Else a pooled object would show its last pose for a frame.
    protected override void OnEnabled() => puppet!.Refresh();

    protected override void OnFrame()
    {
        Advance(Clock.Delta * Speed);
        puppet!.Refresh();
    }

    // Pooled objects come back in their first state.
    protected override void OnDisabled()
    {
        parameters.Clear();
        (current, fading, time, nextEvent) = (null, null, 0, 0);
        entries++;
    }

    float BlendOf(ClipState state) => state.BlendBy is { } name ? GetFloat(name) : 0;

    void EnterUnlessPlaying(ClipState? state)
    {
        if (state is not null && (state != Current || time >= state.Length))
            Enter(state);
    }

    void Enter(ClipState state)
    {
        var left = Current;
        // Of two states that are still fading, the one that shows more is the one to fade from.
        if (Share >= 0.5f)
            (fading, fadingTime, fadingBlend) = (left, time, BlendOf(left));
        (current, time, sinceEntry, nextEvent) = (state, 0, 0, 0);
        var entry = ++entries;
        left.Leave?.Call(Owner);
        if (entry == entries && IsRunning)
            CallDueEvents();
    }

    void Advance(float seconds)
    {
        sinceEntry += seconds;
        var state = Current;
        while (true)
        {
            var over = time + seconds - state.Length;
            time = Math.Min(time + seconds, state.Length);
            if (!CallDueEvents() || over < 0)
                return;
            if (!state.Loops)
                break;
            (time, nextEvent, seconds) = (0, 0, over);
        }
        if (state.Then is { } then)
            Enter(Controller.Named(then)!);
    }

    /// <summary>False if a handler ended the state.</summary>
    bool CallDueEvents()
    {
        var (entry, events) = (entries, Current.Events);
        while (entry == entries && nextEvent < events.Length && events[nextEvent].At <= time)
            events[nextEvent++].Call.Call(Owner);
        return entry == entries;
    }
}
