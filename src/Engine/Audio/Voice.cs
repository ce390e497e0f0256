namespace Alderwake.Engine.Audio;

/// <summary>One playing of a clip. The game thread writes it and the sound device reads it.</summary>
public sealed class Voice(SoundClip clip, bool loops)
{
    public SoundClip Clip { get; } = clip;
    public bool Loops { get; } = loops;

    /// <summary>The loudness in the left (X) and the right (Y) ear, 0 to 1.</summary>
    public Vector2 Gain { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
}
