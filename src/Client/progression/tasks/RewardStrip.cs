namespace Alderwake.Client.Progression;

/// <summary>What a task or an achievement pays: experience, gold and a row of goods that scrolls sideways.</summary>
public sealed class RewardStrip : Component
{
    [Wired]
    Text expText = null!,
        goldText = null!;

    [Wired]
    SceneObject expImage = null!,
        goldImage = null!;

    [Wired]
    UIMultiScroller goodsScroller = null!;

    public void Show(TaskInfo? task)
    {
        (expImage.Active, expText.Value) = (task is { hasExp: true }, task?.rewardExp);
        (goldImage.Active, goldText.Value) = (task is { hasGold: true }, task?.rewardGold);
        goodsScroller.Bind(task?.rewardList);
    }
}
