namespace Alderwake.Client.Core;

/// <summary>A caption and the value beside it.</summary>
public sealed class TitleandValue : Component
{
    [Wired]
    public Text Title { get; private set; } = null!;

    [Wired]
    public Text Value { get; private set; } = null!;
}
