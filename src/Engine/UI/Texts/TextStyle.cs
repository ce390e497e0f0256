namespace Alderwake.Engine.UI;

/// <summary>Everything but the words that decides where a text's characters go.</summary>
/// <param name="Size">The height of the em.</param>
public readonly record struct TextStyle(float Size)
{
    public bool Bold { get; init; }

    /// <summary>Lines are broken so as not to grow wider.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Where shorter lines stand under the longest: 0 at the left, 0.5 in the middle, 1 at the right.</summary>
    public float Alignment { get; init; }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Lines beyond these are left out, and the last one kept ends in an ellipsis.</summary>
    public int MaxLines { get; init; } = int.MaxValue;

    /// <summary>Shows colour tags as they are written, for what the player is typing.</summary>
    public bool Literal { get; init; }
}
