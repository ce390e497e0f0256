namespace Alderwake.Engine.Scenes;

/// <summary>Something that a sequence can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

/// <summary>What a sequence yields to say when it goes on. Every wait but the frame's end takes at least a frame.</summary>
public readonly struct Wait
{
    readonly Kind kind;
    readonly float seconds;
    readonly Func<bool>? condition;

    Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) =>
        (this.kind, this.seconds, this.condition) = (kind, seconds, condition);

    enum Kind
    {
        Frame,
        FrameEnd,
        Seconds,
        RealSeconds,
        Condition,
    }

    public static Wait Frame => default;
    public static Wait FrameEnd => new(Kind.FrameEnd);

    internal bool IsFrameEnd => kind == Kind.FrameEnd;

    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    /// <summary>Waits for a load, a scene or another sequence.</summary>
    public static Wait For(IPending pending) => Until(() => pending.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    internal bool IsOver(double waited, double reallyWaited) =>
        kind switch
        {
            Kind.Seconds => waited >= seconds - Scheduler.Slack,
            Kind.RealSeconds => reallyWaited >= seconds - Scheduler.Slack,
            Kind.Condition => condition!(),
            _ => true,
        };
}
