namespace Alderwake.Engine.Scenes;

/// <summary>The current run's time, in seconds. "Real" values ignore <see cref="Scale" />.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    public static long Frame => Time.Frame;
    public static float Now => (float)Time.Now;
    public static float RealNow => (float)Time.RealNow;

    /// <summary>The length of the step under way: the frame's, or the fixed step's inside one.</summary>
    public static float Delta => Time.InFixedStep ? FixedDelta : Time.Delta;

    public static float RealDelta => Time.RealDelta;

    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = value;
    }

    /// <summary>The calendar time, from the host's <see cref="TimeProvider" /> if it gave one.</summary>
    public static DateTimeOffset Date => Host.GetLocalNow();

    /// <summary>
    /// The time that passes outside the game, for work that may take only so long of a frame: the host's
    /// <see cref="TimeProvider" /> if it gave one, else the system's.
    /// </summary>
    public static TimeProvider Host => Run.Current.FindService<TimeProvider>() ?? TimeProvider.System;

    static GameTime Time => Run.Current.Time;
}
