namespace Alderwake.Client.Trade;

/// <summary>The result of a purchase, which tells what was paid for what.</summary>
public abstract class PurchaseMsg : NetMsg
{
    protected PurchaseMsg(Fields line, NetMessageType messageID, bool tellsSecondArgument)
        : base(messageID, line.Flag(1))
    {
        messageType = line.Enum(0, messageID);
        if (!line.Has(2))
            return;
        var parts = line.Sub(2);
        RetDesc = Succeed
            ? Describe.FormatKey(parts[0], parts[1], tellsSecondArgument ? parts[2] : "", Describe.Localised(parts[3]))
            : line.Localised(2);
    }

    /// <summary>The number that the line itself bore.</summary>
    public NetMessageType messageType { get; }
}
