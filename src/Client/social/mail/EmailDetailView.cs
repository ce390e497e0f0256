namespace Alderwake.Client.Social;

/// <summary>One mail's words, and the button that takes what it carries or else deletes it.</summary>
public sealed class EmailDetailView : View
{
    public const string PrefabPath = "Prefabs/Package/EmailDetailView";

    [Wired]
    Text taskName = null!,
        taskDesc = null!,
        goldNum = null!,
        GetText = null!;

    [Wired]
    SceneObject goldimage = null!,
        reward = null!,
        rewardItem = null!,
        itemParent = null!;

    string? command;

    public void Init(EmailDetailMsg msg)
    {
        var carries = msg.hasgold || msg.hasattach;
        command = carries ? msg.getcmd : msg.delcmd;
        (taskName.Value, taskDesc.Value, goldNum.Value) = (msg.mailTitle, msg.mailDesc, msg.goldNum);
        GetText.Key = carries ? "lingqu" : "shanchuyoujian";
        (goldimage.Active, reward.Active) = (msg.hasgold, carries && !msg.hasgold);
        itemParent.ClearChild();
        msg.rewardList.ForEach(ShowReward);
    }

    /// <summary>A mail that carries something but came without the line that takes it sends an empty line.</summary>
    public void GetRewardAction()
    {
        NetManager.Instance.SendBusinessContent(command ?? "");
        Close();
    }

    public void CloseAction() => Close();

    void ShowReward(ShopGoods goods)
    {
        var cell = rewardItem.Copy();
        cell.SetParent(itemParent);
        cell.Active = true;
        cell.Require<ShopItem>().UpdateItemView(goods);
    }
}
