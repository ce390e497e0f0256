namespace Alderwake.Client.Combat;

/// <summary>A status on an actor, with a label that counts its seconds down. It lasts as long as it was told to.</summary>
public abstract class StatusVfx : RidingVfx
{
    /// <summary>How long most statuses stay to be seen after their time.</summary>
    protected const float Afterglow = 0.5f;

    [Wired]
    protected HeadShowEffect headShowEffect { get; private set; } = null!;

    protected void CountDown(string text, string endText, float existTime) =>
        headShowEffect.Init(attacker, text, endText, existTime);

    protected void CountDown(string text, float existTime) => CountDown(text, text, existTime);

    protected void RaiseLabel(float height) =>
        headShowEffect.Placement.Position = targetScript.Placement.Position + Vector3.UnitY * height;

    protected override void OnFrame() => Watch();
}
