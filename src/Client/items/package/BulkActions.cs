namespace Alderwake.Client.Items;

/// <summary>Sends one command for each useless piece of equipment in a list. Each is answered on its own.</summary>
public static class BulkActions
{
    public const string Discard = "dq",
        Decompose = "fj",
        Sell = "sl";

    public static void ForUnidentified(List<PackageGoodsInfo>? slots, string word) =>
        Send(slots?.FindAll(slot => slot.IsUnidentified), word, "未鉴定");

    public static void ForOtherJobs(List<PackageGoodsInfo>? slots, string word) =>
        Send(
            slots?.FindAll(slot => slot is { isEquipment: true, isAuthorState: true, IsForAnotherJob: true }),
            word,
            "不是自己职业的"
        );

    static void Send(List<PackageGoodsInfo>? slots, string word, string reason)
    {
        foreach (var slot in slots ?? [])
        {
            Debug.LogWarning(reason + slot.goodsName);
            SembleNotifyProxy.Instance.RequestCommond($"{word} {slot.goodsIDIdx}");
        }
    }
}
