namespace Alderwake.Client.World;

/// <summary>One thing that an NPC or a piece of goods offers: shown as a button, or as a mark over the head.</summary>
public sealed class NpcStateInfo
{
    /// <summary>More than any menu of an NPC or of goods has room for; a longer list is a faulty server's.</summary>
    public const int MostListed = 12;

    public NpcStateInfo(string content, string? goodsID = null)
    {
        if (goodsID is not null)
        {
            GoodsID = goodsID;
            iconPath = ShownFields.IconPath(goodsID.AsSpan().TrimEnd(" 0123456789"));
        }

        // A goods' own line is replayed with the line end of a bare command still on it.
        var fields = Fields.Split(content.TrimEnd('\n'), MsgConstant.ThirdChar);
        headFuncType = (NpcHeadFunc)Fields.ParseInt(fields[0]);
        command = fields.TextOrNull(1);
        grade = fields.Int(3);
        nameText = fields.Has(2)
            ? NumberStringTranslateUtil.SetPrefixName(fields[2], grade)
            : NumberStringTranslateUtil.RetriveStateName(headFuncType);
        // Goods that lie in a heap give their count after the grade, and their button names it as their plate does.
        if (goodsID is not null && fields.Has(4) && int.TryParse(fields[4], out var count) && count > 1)
            nameText = Fields.Bounded($"{nameText} x{count}");
    }

    public NpcStateInfo(NpcHeadFunc type) => headFuncType = type;

    public NpcHeadFunc headFuncType { get; }
    public string? command { get; }
    public string? GoodsID { get; }
    public string? iconPath { get; }
    public string? nameText { get; }
    public int grade { get; }
}
