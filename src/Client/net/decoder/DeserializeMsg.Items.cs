/*
 * Adds the readers of lines about equipment, props, gems and repairs. The key is the number and
 * not the record, so several numbers may share one reader, and a record's type alone does not tell
 * which line brought it.
 */
namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddItems(Table table)
    {
        table.Add(line => new EquipmentDetailMsg(line), 33, 36, 102, 105, 120, 139, 146, 200, 234, 239);
        // Continues the row above for the same record. The numbers of both rows must differ: Add
        // puts each into a dictionary that throws on a repeated key, and the whole table would
        // then fail to build.
        table.Add(line => new EquipmentDetailMsg(line), 251, 293, 315, 332, 342, 345, 20030);
        table.Add(line => new PackageMsg(line), 35, 101);
        table.Add(line => new PropDetailMsg(line), 37, 103, 106, 121, 140, 148, 240, 295, 309, 317);
        table.Add(line => new PropDetailMsg(line), 343, 346, 20031);
        table.Add(line => new WearEquipmentMsg(line), 38, 40);
        table.Add(line => new UnWearEquipMsg(line), 42, 6203);
        table.Add(line => new DropGoodsMsg(line), 43);
        table.Add(line => new UsePropMsg(line), 46, 202, 203);
        table.Add(line => new DecomposeEquipMsg(line), 47);
        table.Add(line => new SellGoodsMsg(line), 242);
        table.Add(line => new VulcanFixMsg(line), 245);
        table.Add(line => new FixEquipmentMsg(line), 246, 247);
        table.Add(line => new ForgeGemListMsg(line), 307, 311);
        table.Add(line => new EquipGemViewMsg(line), 313, 319, 323);
        table.Add(line => new FuMoWeaponListMsg(line), 330);
        table.Add(line => new FuMoReturnMsg(line), 334);
        table.Add(line => new ExpendWareMsg(line), 348, 349);
        table.Add(line => new JinglianMsg(line), 4003);
        table.Add(line => new JinglianDetailMsg(line), 4004);
        table.Add(line => new JinglianResult(line), 4005);
        table.Add(line => new UseFixMsg(line), 5002);
    }
}
