/*
 * Splits the answer to taking equipment off into nested groups. The constructor keeps the player,
 * values and purse groups, and the properties look up their text in them on each read.
 */
namespace Alderwake.Client.Items;

/// <summary>The result of taking equipment off. Weapon or not, it goes by the same number.</summary>
public sealed class UnWearEquipMsg : NetMsg
{
    readonly Fields player,
        values,
        purse;

    public UnWearEquipMsg(Fields line)
        : base(NetMessageType.RET_UNWEAR_EQUIPMENT_ID, line.Flag(1))
    {
        RetDesc = line.TextOrNull(2);
        // Field 3 holds the groups. The first three are required, while the fourth, the ID of the
        // piece taken off, may be missing and is then null.
        var groups = line.Sub(3).AtLeast(3);
        (player, values, purse) = (groups.Record(0), groups.Record(1), groups.Record(2));
        unWearID = groups.TextOrNull(3);
        gotGoods = line.Read(4, PackageGoodsInfo.Read);
    }

    public string? playerID => player.TextOrNull(0);
    public string? playerName => player.TextOrNull(1);
    public string? playerLevel => player.TextOrNull(2);
    public string? factionName => player.TextOrNull(3);

    /// <summary>
    /// RoleHasEquiped shows these three without asking for the whole profile again.
    /// </summary>
    public string? playerAttack => values.TextOrNull(0);
    public string? playerDefense => values.TextOrNull(1);
    public string? playerCurrentLife => values.TextOrNull(2);
    public string? liliang => values.TextOrNull(3);
    public string? minjie => values.TextOrNull(4);
    public string? zhili => values.TextOrNull(5);
    public string? naili => values.TextOrNull(6);

    public string? huangjinshu => purse.TextOrNull(0);
    public string? zuanshishu => purse.TextOrNull(1);

    public string? unWearID { get; }
    public PackageGoodsInfo gotGoods { get; }
}
