namespace Alderwake.Engine.Input;

/// <summary>The current run's window. Points of the screen are pixels from the bottom left, y up.</summary>
public static class Screen
{
    static readonly Vector2 DesignSize = new(1920, 1080);

    public static Vector2 Size => Vector2.Max(Vector2.One, Run.Current.Shared<InputFeed>().WindowSize);

    /// <summary>Pixels per canvas unit: the most at which 1920 by 1080 still fits.</summary>
    public static float Scale
    {
        get
        {
            var ratio = Size / DesignSize;
            return Math.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>No text is drawn smaller than this many pixels, however small the window.</summary>
    public const float LeastTextPixels = 12;

    /// <summary>The font size, in canvas units, below which text would be smaller than <see cref="LeastTextPixels"/>.</summary>
    public static float LeastFontSize => LeastTextPixels / Scale;

    /// <summary>The window in canvas units: 1920 by 1080, or more along one side.</summary>
    public static Vector2 CanvasSize => Size / Scale;

    /// <summary>Turns a point of the screen into one of the window, whose y points down, or back.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Size.Y - point.Y };
}
