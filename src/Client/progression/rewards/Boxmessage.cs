namespace Alderwake.Client.Progression;

/// <summary>What one reward box holds, and when it may be claimed.</summary>
public sealed class Boxmessage
{
    /// <summary>A box shows its experience and its gold, in that order, and nothing else of what it pays in money.</summary>
    public const int MoneyShown = 2;

    Boxmessage(Fields line, int firstField)
    {
        var box = line.Sub(firstField);
        boxPos = box.TextOrNull(0);
        boxID = box.TextOrNull(1);
        boxname = box.Localised(1);
        haslock = box.TextOrNull(2);
        CDtimer = box.Int(6);
        needZSnum = box.TextOrNull(7);
        rewardgoldList = line.List(firstField + 1, item => new RewardgoldMsg(item), most: MoneyShown);
        rewardGoodList = line.Records(firstField + 2, ShopGoods.Read, most: Most.Whole);
        getBoxCmd = line.TextOrNull(firstField + 3);
    }

    public string? boxPos { get; }
    public string? boxID { get; }
    public string? boxname { get; }
    public string? haslock { get; }

    /// <summary>The seconds until the box may be claimed.</summary>
    public int CDtimer { get; }
    public string? needZSnum { get; }
    public string? getBoxCmd { get; }
    public List<RewardgoldMsg> rewardgoldList { get; }
    public List<ShopGoods> rewardGoodList { get; }

    /// <summary>The box in the four fields from <paramref name="firstField"/> on, or none if the line ends sooner.</summary>
    public static Boxmessage? Read(Fields line, int firstField) =>
        line.Reaches(firstField + 3) ? new(line, firstField) : null;
}
