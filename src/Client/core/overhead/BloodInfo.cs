namespace Alderwake.Client.Core;

/// <summary>One number that floats up over an actor. <paramref name="textTimes"/> scales its size.</summary>
public readonly record struct BloodInfo(
    Placement Target,
    int Index,
    float ModelH,
    int BloodNumber,
    Colour topColor,
    Colour bottomColor,
    float textTimes,
    string? content
);
