namespace Alderwake.Client.Progression;

/// <summary>A window for rewards that were received. No message opens it.</summary>
public sealed class GetReward : View
{
    public const string Path = "Prefabs/Reward/GetReward";

    [Wired]
    public UIMultiScroller getGoodListScroller { get; private set; } = null!;

    [Wired]
    public Image expImage { get; private set; } = null!;

    [Wired]
    public Image goldImage { get; private set; } = null!;

    [Wired]
    public Text exp { get; private set; } = null!;

    [Wired]
    public Text gold { get; private set; } = null!;
}
