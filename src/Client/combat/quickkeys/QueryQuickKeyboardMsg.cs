/*
 * Splits field 3 of the line into items and turns them into a fixed row of keys, one QuickKeyInfo
 * for each slot.
 */
namespace Alderwake.Client.Combat;

/// <summary>All six keys with their captions.</summary>
public sealed class QueryQuickKeyboardMsg : NetMsg
{
    public QueryQuickKeyboardMsg(Fields line)
        : base(line, Describe.AsSent, usualID: NetMessageType.RET_QUERY_QUICK_KEYBORAD_INFO_ID)
    {
        var items = line.Sub(3).AtLeast(keys.Length);
        // A missing item still becomes a key built from an empty text. A default struct would
        // leave iconPath, title and desc null, while the constructor turns absent ones into empty
        // strings.
        for (var i = 0; i < keys.Length; i++)
            keys[i] = items.Has(i) ? items.Read(i, item => new QuickKeyInfo(item)) : new QuickKeyInfo("");
    }

    public QuickKeyInfo[] keys { get; } = new QuickKeyInfo[QueryFightOperateMsg.KeyCount];
}

/// <summary>One key of <see cref="QueryQuickKeyboardMsg"/>.</summary>
public readonly record struct QuickKeyInfo
{
    public QuickKeyInfo(string item)
    {
        var fields = Fields.Split(item, MsgConstant.ThirdChar);
        postion = fields.Int(0);
        iconPath = fields.Icon(1) ?? "";
        title = fields.Has(2) ? fields.Read(1, Describe.Localised) ?? "" : "";
        desc = fields.Read(3, QuickOptionInfo.OnOneLine) ?? "";
    }

    public int postion { get; }
    public string iconPath { get; }
    public string title { get; }
    public string desc { get; }
}
