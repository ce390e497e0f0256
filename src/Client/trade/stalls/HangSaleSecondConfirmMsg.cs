namespace Alderwake.Client.Trade;

/// <summary>The terms of a listing, to be confirmed. The auction's goes by the same number as the stall's.</summary>
public sealed class HangSaleSecondConfirmMsg : NetMsg
{
    public HangSaleSecondConfirmMsg(Fields line)
        : base(NetMessageType.HANGSALE_SECOND_CONFIRM_ID, line.Flag(1))
    {
        RetDesc = line.IfKey(2);
        if (line.Has(4))
        {
            var terms = line.Record(4);
            var word = line.Enum(0, MsgID) == MsgID ? "fgs" : "aucgs";
            saleCount = terms[2];
            confirmCmd = new CommandInfo($"{word} {terms[0]} {terms[1]} {saleCount} cfm");
        }
        mainDesc = line.Sub(3).ToArray() is [var key, var a, var b, not "" and var c]
            ? Describe.FormatKey(key, a, Describe.Localised(b), saleCount, c)
            : "";
    }

    public string? saleCount { get; }
    public CommandInfo? confirmCmd { get; }
    public string mainDesc { get; }
}
