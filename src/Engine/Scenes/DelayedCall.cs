/*
 * Holds one due time on the run's game clock and plays its action at most once per Play, until it
 * is cancelled or its host is gone.
 */
namespace Alderwake.Engine.Scenes;

/// <summary>A call that is due later, once or again and again.</summary>
public sealed class DelayedCall
{
    readonly float? period;
    double due;
    bool over;

    internal DelayedCall(Component? host, double due, float? period, Action action) =>
        (Host, this.due, this.period, Action) = (host, due, period, action);

    public bool IsPending => !over && Host is not { IsGone: true };

    internal Component? Host { get; }
    internal Action Action { get; }

    public void Cancel() => over = true;

    internal void Play(Run run)
    {
        if (run.Time.Now < due - Scheduler.Slack || !IsPending)
            return;
        // Settled before the action runs, so that the action can cancel its own repeats. Due 5,
        // period 1, now 7.5 gives 7.5, not 6.
        if (period is { } seconds)
            due = Math.Max(due + seconds, run.Time.Now);
        else
            over = true;
        run.Guard(Action);
    }
}
