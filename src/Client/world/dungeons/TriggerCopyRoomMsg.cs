/*
 * Unpacks the server's line: energy from field 3, dungeons from field 4, and gold and diamonds
 * from field 5, which has a separator of its own.
 */
namespace Alderwake.Client.World;

/// <summary>The dungeons behind an entrance, and what the player has to pay with.</summary>
public sealed class TriggerCopyRoomMsg : NetMsg
{
    public TriggerCopyRoomMsg(Fields line)
        : base(NetMessageType.RET_TRIGGER_COPYROOM_ID, line.Flag(1))
    {
        RetDesc = line.TextOrNull(2);
        currentValue = line.TextOrNull(3);
        var entries = line.Sub(4);
        // Empty entries are skipped but still counted: with the second of three empty, the list
        // holds two dungeons with curindex 0 and 2.
        for (var i = 0; i < entries.Count; i++)
            if (entries.Has(i))
                copyRoomList.Add(entries.Read(i, entry => new CopyRoomInfo(entry, i)));
        var purse = line.Sub(5, MsgConstant.ThirdChar);
        huangjinshu = purse.TextOrNull(0);
        zuanshishu = purse.TextOrNull(1);
    }

    /// <summary>Energy.</summary>
    public string? currentValue { get; }

    /// <summary>Gold.</summary>
    public string? huangjinshu { get; }

    /// <summary>Diamonds.</summary>
    public string? zuanshishu { get; }

    public List<CopyRoomInfo> copyRoomList { get; } = [];
}
