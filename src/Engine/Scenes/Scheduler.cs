namespace Alderwake.Engine.Scenes;

/// <summary>Keeps a run's sequences and delayed calls, and plays them in the order in which they began.</summary>
sealed class Scheduler(Run run)
{
    /// <summary>Sixty frames of a sixtieth add up to a hair under a second, and should count as one.</summary>
    public const double Slack = 1e-5;

    readonly List<Sequence> sequences = [];
    readonly List<DelayedCall> calls = [];

    public Sequence Start(Component host, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(host, steps);
        sequences.Add(sequence);
        sequence.Begin();
        return sequence;
    }

    public void StopSequences(Component host)
    {
        foreach (var sequence in sequences)
            if (sequence.Host == host)
                sequence.Stop();
    }

    public DelayedCall Call(Component? host, float delay, float? period, Action action)
    {
        var call = new DelayedCall(host, run.Time.Now + delay, period, action);
        calls.Add(call);
        return call;
    }

    public void CancelCalls(Component host, Action? action)
    {
        foreach (var call in calls)
            if (call.Host == host && (action is null || call.Action == action))
                call.Cancel();
    }

    public void PlayFrame()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].Play(run);
        calls.RemoveAll(static call => !call.IsPending);
        PlaySequences(atFrameEnd: false);
    }

    public void PlayFrameEnd()
    {
        PlaySequences(atFrameEnd: true);
        sequences.RemoveAll(static sequence => sequence.IsDone);
    }

    void PlaySequences(bool atFrameEnd)
    {
        for (int i = 0, count = sequences.Count; i < count; i++)
            sequences[i].Play(atFrameEnd);
    }
}
