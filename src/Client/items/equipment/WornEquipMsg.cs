/*
 * Reads what a player wears, and the figures beside it, from a reply in which the subclass says
 * through firstField where the four fields begin. The constructor cuts the first field into three
 * records, which the text properties read on demand, and works out the rest at once.
 */
namespace Alderwake.Client.Items;

/// <summary>A reply that shows a player with all that they wear, in four fields that follow each other.</summary>
public abstract class WornEquipMsg : NetMsg
{
    public const int Positions = 12;

    readonly Fields player,
        values,
        purse;

    protected WornEquipMsg(Fields line, Func<string, string?> describe, int firstField)
        : base(line, describe)
    {
        var groups = line.Sub(firstField);
        (player, values, purse) = (groups.Record(0), groups.Record(1), groups.Record(2));
        // The second entry of the player record is the fallback here, so player has to be assigned
        // before this line.
        heroIndex = line.Record(firstField + 1).Int(1, player.Int(1));
        var worn = line.Sub(firstField + 2);
        equips = new EquipedEquipInfo[Positions];
        // Positions that the reply leaves out stay null, so a reader of equips must check each
        // entry.
        for (var position = 0; position < Positions; position++)
            if (worn.Has(position))
                equips[position] = new EquipedEquipInfo(worn.Record(position), playerID);
        isMyFriend = line.IsOne(firstField + 3);
        // The field's absence marks the owner, so isMyFriend and IsOwner can both be false.
        IsOwner = !line.Has(firstField + 3);
    }

    public string? playerID => player.TextOrNull(0);
    public string? playerName => player.TextOrNull(2);
    public string? level => player.TextOrNull(3);
    public string? factionName => player.TextOrNull(4);

    public string? attackNumber => values.TextOrNull(0);
    public string? defenseNumber => values.TextOrNull(1);
    public string? currentLife => values.TextOrNull(2);
    public string? liliang => values.TextOrNull(3);
    public string? minjie => values.TextOrNull(4);
    public string? zhili => values.TextOrNull(5);
    public string? naili => values.TextOrNull(6);

    public string? huangjinshu => purse.TextOrNull(0);
    public string? zuanshishu => purse.TextOrNull(1);

    public int heroIndex { get; }

    /// <summary>Entry i is body position i + 1.</summary>
    public EquipedEquipInfo[] equips { get; }
    public bool isMyFriend { get; set; }
    public bool IsOwner { get; }
}
