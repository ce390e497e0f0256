/*
 * Drives the opacity of a figure's models with one timer, which counts up to spendTime while show
 * is set and down to 0 while hidden is set; the two are never set together.
 */
namespace Alderwake.Client.Combat;

/// <summary>Fades a figure in whenever it appears, and out on request.</summary>
public sealed class FadeModel : Component
{
    List<Model> renders = [];
    bool show;
    bool hidden;
    float timer;
    float spendTime = 1;

    /// <summary>Fades in over a second.</summary>
    public void Show()
    {
        (show, hidden, timer, spendTime) = (true, false, 0, 1);
        SetAlpha(0);
    }

    /// <summary>Shows the figure at once.</summary>
    public void Skip()
    {
        show = hidden = false;
        SetAlpha(1);
    }

    /// <summary>
    /// With 3 seconds the timer starts at 3, so after 1.5 the opacity is 0.5.
    /// </summary>
    public void Hidden(float seconds)
    {
        (show, hidden, timer, spendTime) = (false, true, seconds, seconds);
        SetAlpha(1);
    }

    protected override void OnCreated() => renders = Owner.GetAllInChildren<Model>();

    protected override void OnEnabled() => Show();

    protected override void OnFrame()
    {
        if (!show && !hidden)
            return;
        timer += show ? Clock.Delta : -Clock.Delta;
        // A fade of zero seconds goes straight to invisible instead of dividing by zero. The flags
        // drop only afterwards, so the final opacity is still applied.
        SetAlpha(spendTime > 0 ? timer / spendTime : 0);
        show &= timer < spendTime;
        hidden &= timer > 0;
    }

    void SetAlpha(float alpha)
    {
        foreach (var render in renders)
            render.Opacity = Math.Clamp(alpha, 0, 1);
    }
}
