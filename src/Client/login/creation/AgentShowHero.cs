/*
 * Triggers a random pose animation on enabling, then from OnFrame whenever the timer reaches
 * timeMargin.
 */
namespace Alderwake.Client.Login;

/// <summary>Has the hero on show strike a pose when it appears, and every few seconds after.</summary>
public sealed class AgentShowHero : Component
{
    const float timeMargin = 5;

    float timer;
    AnimationPlayer heroAnimator = null!;

    public int showActionCount { get; private set; }

    /// <summary>
    /// The timer starts full, so the next frame strikes a pose at once instead of five seconds
    /// later.
    /// </summary>
    public void Init(int count) => (showActionCount, timer) = (count, timeMargin);

    protected override void OnCreated() => heroAnimator = Owner.Require<AnimationPlayer>();

    protected override void OnEnabled()
    {
        Placement.Rotation = Quaternion.Identity;
        PlayShowAction();
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < timeMargin)
            return;
        timer = 0;
        PlayShowAction();
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the trigger is ShowAction1 or ShowAction2.
    /// </summary>
    void PlayShowAction() => heroAnimator.SetTrigger($"ShowAction{Run.Random.Next(1, 3)}");
}
