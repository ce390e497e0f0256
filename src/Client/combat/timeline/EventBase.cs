namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>One event of a display, while that runs.</summary>
public abstract class EventBase(ConfigBase config)
{
    public enum State
    {
        Waiting,
        Doing,
        End,
    }

    public ConfigBase config { get; } = config;
    public State state { get; set; }
    public float enterTime { get; set; }
    public int objID { get; private init; }

    /// <summary>Only the fading of the body is ever run as an event.</summary>
    public static EventBase? Create(ConfigBase config) =>
        config is BodyAlphaConfig fade
            ? new BodyAlphaEvent(fade) { objID = ++Run.Current.Shared<Serials>().maxObjID }
            : null;

    public virtual void OnCreate() { }

    public abstract void OnEnter();

    /// <summary>Whether it goes on.</summary>
    public virtual bool OnTick(float ellapse) => ellapse < config.Duration;

    public virtual void TickBetweenFrame(float ellapse) { }

    public virtual void OnExit() { }

    public virtual void Interrupt() { }

    sealed class Serials
    {
        public int maxObjID { get; set; }
    }
}
