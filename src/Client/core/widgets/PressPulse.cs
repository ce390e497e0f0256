namespace Alderwake.Client.Core;

/// <summary>The swell with which an icon answers a tap.</summary>
public sealed class PressPulse : Component
{
    const float Speed = 10;
    const float Growth = 0.5f;

    Sequence? swelling;

    /// <summary>False where its button clicks by itself.</summary>
    public bool Sounds { get; set; } = true;

    public void Play(Action? then)
    {
        if (swelling is not { IsDone: false })
            swelling = StartSequence(Swell(then));
    }

    protected override void OnDisabled() => Placement.LocalScale = Vector3.One;

    IEnumerable<Wait> Swell(Action? then)
    {
        if (Sounds)
            SoundManager.Instance.PickUpGoodsSound();
        for (var value = 0f; value < Growth; )
        {
            value += Speed * Clock.Delta;
            Placement.LocalScale = new(1 + Math.Min(value, Growth));
            yield return Wait.Frame;
        }
        Placement.LocalScale = Vector3.One;
        then?.Invoke();
    }
}
