namespace Alderwake.Client.Core;

/// <summary>The swell with which an icon answers a tap.</summary>
public sealed class PressPulse : Component
{
    const float Speed = 10;
    const float Growth = 0.5f;

    float value;

    /// <summary>False where its button clicks by itself.</summary>
    public bool Sounds { get; set; } = true;

    /// <summary>A tap during the swell starts it over, and both taps act at its end.</summary>
    public void Play(Action? then) => StartSequence(Swell(then));

    protected override void OnDisabled() => Placement.LocalScale = Vector3.One;

    IEnumerable<Wait> Swell(Action? then)
    {
        if (Sounds)
            SoundManager.Instance.PickUpGoodsSound();
        for (value = 0; value < Growth; )
        {
            value += Speed * Clock.Delta;
            Placement.LocalScale = new(1 + Math.Min(value, Growth));
            yield return Wait.Frame;
        }
        Placement.LocalScale = Vector3.One;
        then?.Invoke();
    }
}
