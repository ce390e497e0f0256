/*
 * Reads a shop item's detail: the equipment, the faction's terms, the commands and a piece to
 * compare with. The order of the steps matters, because the terms are added to the equipment's
 * description and the commands carry its id. Both therefore need mainEquipMsg to be read first.
 */
namespace Alderwake.Client.Trade;

/// <summary>A look at equipment in a faction's shop, with what the faction asks for it.</summary>
public sealed class PrestageGoodsDetailMsg : NetMsg
{
    public PrestageGoodsDetailMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        mainEquipMsg = line.Read(3, text => new CommonEquipInfo(text));
        if (line.Has(4))
        {
            exchangeDesc = DescribeTerms(line.Record(4).Sub(0));
            // The terms become part of the item's own description, on a new line, and the joined
            // text is bounded again.
            ItemCommands.Subject(mainEquipMsg).wholeDesc = Fields.Bounded(
                ItemCommands.Subject(mainEquipMsg).wholeDesc + "\n" + exchangeDesc
            );
        }
        // Each command word is followed by a blank and the equipment's id.
        cmdList = ItemCommands.Read(line, 5, word => $"{word} {ItemCommands.Subject(mainEquipMsg).equipID}");
        compareEquipMsg = line.Read(6, text => new CommonEquipInfo(text));
    }

    public CommonEquipInfo? mainEquipMsg { get; }
    public CommonEquipInfo? compareEquipMsg { get; }
    public string? exchangeDesc { get; }
    public List<CommandInfo> cmdList { get; }

    /// <summary>
    /// Field 0 is a template for the localised fields 1 and 2. The second line is filled only when
    /// both its template, field 3, and its value, field 4, are there.
    /// </summary>
    static string DescribeTerms(Fields terms) =>
        Fields.Bounded(
            Describe.FormatKey(terms[0], Describe.Localised(terms[1]), Describe.Localised(terms[2]))
                + "\n"
                + (terms.Has(3) && terms.Has(4) ? Describe.FormatKey(terms[3], terms[4]) : "")
        );
}
