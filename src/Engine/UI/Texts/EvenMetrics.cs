namespace Alderwake.Engine.UI;

/// <summary>
/// The measures of a run that has no typeface: Chinese characters are square, and all others half as wide; every
/// character fills its width and three quarters of an em above the baseline.
/// </summary>
public sealed class EvenMetrics : IFontMetrics
{
    public static readonly EvenMetrics Instance = new();

    public float Ascent => 1;
    public float Descent => 0.25f;

    public float Advance(int codePoint, bool bold) => codePoint < 0x2e80 ? 0.5f : 1;

    public Rect Ink(int codePoint, bool bold) =>
        codePoint is <= ' ' or '\u00a0' or '\u3000' ? default : new(Vector2.Zero, new(Advance(codePoint, bold), 0.75f));
}
