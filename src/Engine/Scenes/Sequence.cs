namespace Alderwake.Engine.Scenes;

/// <summary>Steps that run over several frames, for as long as their host's object stays active.</summary>
public sealed class Sequence : IPending
{
    readonly IEnumerator<Wait> steps;
    readonly int deactivations;
    (long Frame, double Now, double RealNow) since;
    bool ended;

    internal Sequence(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        this.steps = steps.GetEnumerator();
        deactivations = host.Owner.Deactivations;
        ended = !host.Owner.ActiveInScene;
    }

    /// <summary>Whether it ran out, failed, was stopped or lost its host.</summary>
    public bool IsDone => ended || Host.Owner.Deactivations != deactivations || Host.IsGone;

    internal Component Host { get; }

    public void Stop() => ended = true;

    internal void Begin() => Play(atFrameEnd: null);

    /// <summary>Runs on to the next wait if the present one is over, or in any case when beginning.</summary>
    internal void Play(bool? atFrameEnd)
    {
        if (IsDone)
            return;
        var time = Host.Run.Time;
        try
        {
            if (atFrameEnd is { } phase && !IsDue(time, phase))
                return;
            since = (time.Frame, time.Now, time.RealNow);
            if (!steps.MoveNext())
                ended = true;
        }
        catch (Exception failure)
        {
            ended = true;
            Host.Run.Log.Exception(failure);
        }
    }

    bool IsDue(GameTime time, bool atFrameEnd)
    {
        var wait = steps.Current;
        if (atFrameEnd || wait.IsFrameEnd)
            return atFrameEnd && wait.IsFrameEnd;
        return time.Frame > since.Frame && wait.IsOver(time.Now - since.Now, time.RealNow - since.RealNow);
    }
}
