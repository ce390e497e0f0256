namespace Alderwake.Client.Progression;

/// <summary>What a task or an achievement pays: experience, gold and a row of goods.</summary>
public sealed class RewardStrip : Component
{
    /// <summary>The goods that a strip shows: it makes a cell for each, in one row that scrolls sideways.</summary>
    public const int MostShown = 8;

    [Wired]
    Text expText = null!,
        goldText = null!;

    [Wired]
    SceneObject expImage = null!,
        goldImage = null!,
        rewardItem = null!,
        itemParent = null!;

    [Wired]
    ScrollArea goodsScroll = null!;

    public void Show(TaskInfo? task)
    {
        (expImage.Active, expText.Value) = (task is { hasExp: true }, task?.rewardExp);
        (goldImage.Active, goldText.Value) = (task is { hasGold: true }, task?.rewardGold);
        itemParent.DestroyChildren();
        goodsScroll.ScrollToStart();
        foreach (var goods in task?.rewardList ?? [])
        {
            var cell = rewardItem.Copy();
            cell.SetParent(itemParent);
            cell.Active = true;
            cell.Require<ShopItem>().UpdateItemView(goods);
        }
    }
}
