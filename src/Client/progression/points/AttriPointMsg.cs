/*
 * Splits a line into the unspent points with the reset price (field 3), the basic attributes (4),
 * the totals (5) and two commands (6). Building the message also updates UnspentPoints, so the
 * stored count follows the server even if no window shows the message.
 */
namespace Alderwake.Client.Progression;

/// <summary>The points that the player may spend, and the attributes as they stand.</summary>
public sealed class AttriPointMsg : NetMsg
{
    readonly Fields basics,
        totals;

    public AttriPointMsg(Fields line)
        : base(line, Describe.KeyWithArguments)
    {
        existPoints = line.Sub(3).Int(0);
        resetSpend = line.Sub(3).TextOrNull(1);
        (basics, totals) = (line.Sub(4), line.Sub(5));
        // Both commands share field 6, with the confirming one first and the resetting one second.
        sureCommand = line.Sub(6).Command(0, MsgConstant.ThirdChar);
        resetCommand = line.Sub(6).Command(1, MsgConstant.ThirdChar);
        // Without field 3 the line tells nothing about the points, so the stored count is left as
        // it was.
        if (line.Has(3))
            UnspentPoints.Stored = existPoints;
    }

    public int existPoints { get; }
    public string? resetSpend { get; }

    public string? basicLiliang => basics.TextOrNull(0);
    public string? basicMinjie => basics.TextOrNull(1);
    public string? basicZhili => basics.TextOrNull(2);
    public string? basicNaili => basics.TextOrNull(3);

    /// <summary>
    /// The totals have an order of their own: liliang is at 2 here but at 0 among the basics.
    /// </summary>
    public string? gongjili => totals.TextOrNull(0);
    public string? fangyuli => totals.TextOrNull(1);
    public string? liliang => totals.TextOrNull(2);
    public string? minjie => totals.TextOrNull(3);
    public string? zhili => totals.TextOrNull(4);
    public string? naili => totals.TextOrNull(5);
    public string? duoshan => totals.TextOrNull(6);
    public string? mingzhong => totals.TextOrNull(7);
    public string? zhaojia => totals.TextOrNull(8);
    public string? baoji => totals.TextOrNull(9);

    public CommandInfo? sureCommand { get; }
    public CommandInfo? resetCommand { get; }
}
