/*
 * Gathers all that the smith's window shows: the purse, the offer to mend everything and the
 * damaged rows are read here, and the worn equipment by the base class, from field 6.
 */
namespace Alderwake.Client.Items;

/// <summary>The smith's list of what needs mending, beside what the player wears.</summary>
public sealed class VulcanFixMsg : WornEquipMsg
{
    public VulcanFixMsg(Fields line)
        : base(line, Describe.IfKey, firstField: 6)
    {
        line.Record(7).AtLeast(2);
        line.Sub(8).AtLeast(Positions);
        money = line.Sub(3).TextOrNull(0);
        diamond = line.Sub(3).TextOrNull(1);
        fixAllCmd = line.Sub(4).Command(0);
        // Kept as text; VulcanFixView turns it into the number it counts down from.
        fixAllSpend = line.Sub(4).TextOrNull(1);
        fixCellList = line.List(5, item => new FixCellInfo(item), most: Most.Whole);
    }

    public string? money { get; }
    public string? diamond { get; }
    public CommandInfo? fixAllCmd { get; }
    public string? fixAllSpend { get; }
    public List<FixCellInfo> fixCellList { get; }
    public EquipedEquipInfo[] vucanEquip => equips;
}
