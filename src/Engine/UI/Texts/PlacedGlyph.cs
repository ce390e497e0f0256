namespace Alderwake.Engine.UI;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Index">Its place in the string, tags included.</param>
/// <param name="Colour">What a tag gave it, if any did.</param>
public record struct PlacedGlyph(int CodePoint, int Index, float Advance, Colour? Colour)
{
    /// <summary>Its start on the baseline, from the top left of the text with y up.</summary>
    public Vector2 Pen { get; set; }

    public readonly bool IsBlank => CodePoint is <= ' ' or '\u00a0' or '\u3000';
}
