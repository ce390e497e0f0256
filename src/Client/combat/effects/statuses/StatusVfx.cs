namespace Alderwake.Client.Combat;

/// <summary>A status on an actor, with a label that counts its seconds down. It lasts as long as it was told to.</summary>
public abstract class StatusVfx : RidingVfx
{
    /// <summary>How long most statuses stay to be seen after their time.</summary>
    protected const float Afterglow = 0.5f;

    const float LineHeight = 33;

    /// <summary>Where its label is among those over its target, from 0 at the bottom.</summary>
    int line;

    [Wired]
    protected HeadShowEffect headShowEffect { get; private set; } = null!;

    protected void CountDown(string text, string endText, float existTime)
    {
        TakeFreeLine();
        headShowEffect.Init(attacker, text, endText, existTime);
    }

    protected void CountDown(string text, float existTime) => CountDown(text, text, existTime);

    protected void RaiseLabel(float height) =>
        headShowEffect.Placement.Position = targetScript.Placement.Position + Vector3.UnitY * height;

    protected override void OnFrame() => Watch();

    void TakeFreeLine()
    {
        var statuses = targetScript.Owner.GetAllInChildren<StatusVfx>();
        var free = 0;
        while (statuses.Exists(other => other != this && other.line == free))
            free++;
        headShowEffect.timeText.Offset += Vector2.UnitY * LineHeight * (free - line);
        line = free;
    }
}
