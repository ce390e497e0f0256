/*
 * Reads the refined piece from field 3, or null without one, the materials from field 4 and the
 * command that starts the work from field 5.
 */
namespace Alderwake.Client.Items;

/// <summary>What refining one piece would cost and bring.</summary>
public sealed class JinglianDetailMsg(Fields line) : NetMsg(line, Describe.KeyWithOptionalKey)
{
    public ForgeMaterial? resultGoods { get; } = line.Has(3) ? new(line.Sub(3)) : null;
    public List<ForgeMaterial> materialList { get; } =
        line.List(4, item => new ForgeMaterial(item), most: Most.Materials);
    public CommandInfo? operateCommand { get; } = line.Command(5);
}
