namespace Alderwake.Client.Items;

/// <summary>An offer of more slots, or word that they were bought.</summary>
public sealed class ExpendWareMsg : NetMsg
{
    /// <summary>What the windows add for an expansion, whatever <see cref="totalCount"/> says.</summary>
    public const int SlotsAdded = 5;

    public ExpendWareMsg(Fields line)
        : base(line, Describe.Localised)
    {
        totalCount = line.Int(4, SlotsAdded);
        if (!line.Has(3))
            return;
        var offer = line.Sub(3).AtLeast(2);
        var price = offer.Record(1);
        curMaxCount = offer[0];
        needZs = price.Text(0);
        Addtype = offer.Named<AddType>(2);
        var currency = Describe.Localised(price.Reaches(1) ? price[1] : "gold");
        mainDesc = Describe.FormatKey(offer.Text(2, "cangku23"), curMaxCount, needZs, currency);
    }

    public string? curMaxCount { get; }
    public string? needZs { get; }
    public AddType Addtype { get; }
    public string? mainDesc { get; }
    public int totalCount { get; }
}
