/*
 * Reads the opened box's id, the goods from it and a tip that joins the texts of two gains.
 */
namespace Alderwake.Client.Progression;

/// <summary>The result of opening a gift box, with what was in it.</summary>
public sealed class OpenGiftBoxMsg(Fields line) : NetMsg(line, Describe.IfKey)
{
    public string? openedBoxID { get; } = line.TextOrNull(3);
    public List<PackageGoodsInfo> rewardGoodsList { get; } =
        line.List(4, PackageGoodsInfo.Read, most: PackageMsg.MostSlots);
    public string tipDesc { get; } = string.Concat(line.Record(5).Places(2, DescribeGain));

    /// <summary>
    /// The number of parts picks the wording, such as a key, goods and a count for three. Other
    /// shapes, or a pair with an empty part, give null, which Concat adds as nothing.
    /// </summary>
    static string? DescribeGain(string text) =>
        Describe.Parts(text) switch
        {
            [var alone] => Describe.IfKey(alone),
            [not "" and var key, not "" and var gain] => Describe.FormatKey(key, Describe.IfKey(gain)),
            [var key, var goods, var count] => Describe.FormatKey(key, Describe.Localised(goods), count),
            _ => null,
        };
}
