namespace Alderwake.Engine.UI;

/// <summary>The measures of the game's typeface, in ems. Whoever draws the glyphs provides it to the run.</summary>
public interface IFontMetrics
{
    /// <summary>How far a line reaches above its baseline.</summary>
    float Ascent { get; }

    /// <summary>How far a line reaches below its baseline, as a positive number.</summary>
    float Descent { get; }

    /// <summary>How far the pen moves for a character, in whichever face has it.</summary>
    float Advance(int codePoint, bool bold);

    /// <summary>Where a character's strokes lie, from its pen on the baseline with y up; empty for a blank.</summary>
    Rect Ink(int codePoint, bool bold);
}
