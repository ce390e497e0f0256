namespace Alderwake.Client.Social;

/// <summary>Word to everyone that a player shows goods off or has put them on sale.</summary>
public sealed class ServerNotifyChatMessageMsg : NetMsg
{
    public ServerNotifyChatMessageMsg(Fields line)
        : base(line, Describe.Never)
    {
        OnSalePlayerID = line.TextOrNull(3);
        OnSalePlayerName = line.Read(4, name => $"<color=#3fbdff>{ChatText.AsTyped(name)}</color>");
        OnSaleGoodIdx = line.TextOrNull(5);
        OnSaleGoodIconPath = line.Icon(6);
        gradeNum = line.Int(7);
        if (!line.Reaches(6))
            return;
        OnSaleGoodName = Describe.Localised(line[6]);
        var onSale = MsgID == NetMessageType.NOTIFY_WORLD_ONSALE_GOODS_ID;
        var (verb, command) = onSale
            ? (Describe.Localised("hangSale"), $"igs {OnSalePlayerID} {OnSaleGoodIdx}")
            : ("post", $"ltzb {OnSaleGoodIdx}");
        chatInfo = SingleChatInfo.GoodsNotice($"{OnSalePlayerName} {verb}", command, OnSaleGoodName, gradeNum, onSale);
    }

    public string? OnSalePlayerID { get; }
    public string? OnSalePlayerName { get; }
    public string? OnSaleGoodIdx { get; }
    public string? OnSaleGoodIconPath { get; }
    public string? OnSaleGoodName { get; }
    public int gradeNum { get; }

    /// <summary>None for a line that ends before it names the goods.</summary>
    public SingleChatInfo? chatInfo { get; }
}
