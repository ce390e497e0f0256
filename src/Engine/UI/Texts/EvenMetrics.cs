namespace Alderwake.Engine.UI;

/// <summary>The measures of a run that has no typeface: Chinese characters are square, and all others half as wide.</summary>
public sealed class EvenMetrics : IFontMetrics
{
    public static readonly EvenMetrics Instance = new();

    public float Ascent => 1;
    public float Descent => 0.25f;

    public float Advance(int codePoint, bool bold) => codePoint < 0x2e80 ? 0.5f : 1;
}
