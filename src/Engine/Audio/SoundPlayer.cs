namespace Alderwake.Engine.Audio;

/// <summary>Plays one clip at a time, flat or from its object's place. It falls silent when it is disabled.</summary>
public sealed class SoundPlayer : Component
{
    /// <summary>How much of a sound straight to one side the far ear loses.</summary>
    const float Separation = 0.7f;

    Voice? voice;
    float secondsLeft;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>Plays whenever it is enabled, for sounds that belong to a scene or an effect.</summary>
    public bool PlayWhenEnabled { get; set; }

    /// <summary>Seconds between being enabled and playing.</summary>
    public float Delay { get; set; }

    /// <summary>From 0 to 1. It also changes a sound under way.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Heard from the object's side, and softer with distance.</summary>
    public bool Positional { get; set; }

    /// <summary>Within this distance a positional sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance it is not heard.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>False while paused, and once a clip that does not loop has ended.</summary>
    public bool IsPlaying => voice is { Paused: false };

    /// <summary>Goes on with the clip if it was paused, and otherwise plays it from its start.</summary>
    public void Play()
    {
        if (voice is { Paused: true } && voice.Clip == Clip)
        {
            Resume();
            return;
        }
        Stop();
        if (Clip is null || !IsRunning)
            return;
        voice = new Voice(Clip, Loop) { Gain = Gain() };
        secondsLeft = Clip.Seconds;
        Run.FindService<ISoundDevice>()?.Start(voice);
    }

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled)
            StartSequence(PlayAfterDelay());
    }

    protected override void OnLateFrame()
    {
        if (voice is not { Paused: false })
            return;
        voice.Gain = Gain();
        if (!voice.Loops && (secondsLeft -= Clock.RealDelta) <= 0)
            voice = null;
    }

    protected override void OnDisabled() => Stop();

    IEnumerable<Wait> PlayAfterDelay()
    {
        if (Delay > 0)
            yield return Wait.Seconds(Delay);
        Play();
    }

    Vector2 Gain()
    {
        float volume = Math.Clamp(Volume, 0, 1);
        if (!Positional || SoundListener.Current is not { } ears)
            return new(volume);
        var offset = Placement.Position - ears.Position;
        float distance = Math.Max(offset.Length(), MinDistance);
        if (distance > MaxDistance)
            return Vector2.Zero;
        float side = Separation * Vector3.Dot(offset, Vector3.Transform(Vector3.UnitX, ears.Rotation)) / distance;
        return volume * MinDistance / distance * Vector2.Min(new(1 - side, 1 + side), Vector2.One);
    }
}
