namespace Alderwake.Engine.Scenes;

/// <summary>The time of one run, in seconds.</summary>
public sealed class GameTime
{
    // After a stall the world goes on from where it was, rather than leaping ahead.
    const float LongestFrame = 1f / 3;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public bool InFixedStep { get; internal set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = Math.Min(seconds, LongestFrame) * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }
}
