/*
 * Counts down in whole seconds: Init stores the texts, SetCutTime starts a repeating call, and
 * UpdateTimer redraws the label until timetotal0 shows the end text and stops the calls.
 */
namespace Alderwake.Client.Combat;

/// <summary>The label of a status over a head, which counts its seconds down.</summary>
public class HeadShowEffect : Component
{
    int timetotal;
    string timeTextStr = "";
    string timeTextStr0 = "";

    [Wired]
    public WorldTextLabel timeText { get; private set; } = null!;

    protected AbstractNpc? attacker { get; private set; }

    /// <param name="showContent0">Shown when the count is over.</param>
    public void Init(AbstractNpc attacker, string showContent, string showContent0, float existTime)
    {
        (this.attacker, timeTextStr, timeTextStr0) = (attacker, showContent, showContent0);
        SetCutTime(existTime);
    }

    public void SetCutTime(float existTime)
    {
        // Without this, a renewed label would keep its old ticks and count too fast.
        CancelCalls();
        // The fraction is dropped: 3.7 shows 3, then 2, 1 and 0, and the fourth tick brings the
        // end text. Below 1 the label stays blank and no tick is set.
        timetotal = (int)existTime;
        timeText.Value = timetotal < 1 ? "" : Count;
        if (timetotal >= 1)
            CallEvery(1, 1, UpdateTimer);
    }

    protected virtual void timetotal0()
    {
        timeText.Value = timeTextStr = timeTextStr0;
        CancelCalls();
    }

    protected override void OnDisabled() => CancelCalls();

    string Count => $"{timeTextStr} {timetotal}";

    void UpdateTimer()
    {
        if (--timetotal < 0)
            timetotal0();
        else
            timeText.Value = Count;
    }
}
