namespace Alderwake.PracticeServer;

// How clients are told of an item. A look word is the command that a client sends, with the id after it, on a tap.
public sealed partial record Item
{
    /// <summary>A digit for each colour's hole, then one for the rank of each gem.</summary>
    public string? GemField => IsIdentified ? AllHoles : null;

    /// <summary>A bag's slot hides these until the piece is identified, and is not sent again then.</summary>
    string? AllHoles =>
        Goods.Holes.Count == 0
            ? null
            : $"{string.Concat(Enum.GetValues<GemColour>().Select(colour => HasHole(colour) ? 1 : 0))} {string.Concat(Gems)}";

    public string DurabilityText => $"{Durability}/{FullDurability}";

    /// <summary>The text key of what its enchantment does.</summary>
    public string? EnchantmentText => Enchantment is null ? null : $"{Enchantment}_effect";

    public int? LevelBadge => Goods.Level > 1 ? Goods.Level : null;

    int BindState =>
        IsBound ? 3
        : BindsWhenWorn ? 1
        : 0;

    public bool HasHole(GemColour colour) => Goods.Holes.Contains(colour);

    /// <summary>As a slot of the bag.</summary>
    public Cells Slot(string look = Bags.LookWord) =>
        Cells.Row(
            Id,
            Goods.Grade,
            LevelBadge,
            Key,
            null,
            Count,
            BindState,
            IsIdentified,
            Goods.IsGear,
            Goods.Kind != GoodsKind.Material,
            AllHoles,
            look,
            Goods.Hero
        );

    /// <summary>As an entry of a shop, a stall, the warehouse or a reward.</summary>
    /// <param name="index">If given, it follows the id after a '&amp;', also in the look command.</param>
    public Cells Entry(string? look, int? index = null, long? price = null) =>
        Cells.Row(
            index is null ? $"{Id}" : $"{Id}&{index}",
            Goods.Grade,
            LevelBadge,
            Key,
            null,
            GemField,
            look,
            Count,
            price
        );

    /// <summary>As what somebody wears.</summary>
    public Cells WornSlot(string look) =>
        Cells.Row(Id, Goods.Grade, Key, GemField, look, (float)Durability / FullDurability);

    /// <summary>As a row of the repair or the enchanting list, which differ in their note and their command.</summary>
    public Cells WorkRow(Role owner, object? note, string command) =>
        Cells.Row(
            Id,
            owner.Bag.Worn.Contains(this),
            Goods.Grade,
            null,
            Key,
            Goods.Level,
            DurabilityText,
            note,
            GemField,
            command
        );

    /// <summary>
    /// The reply to a look at it, under the number for gear or for anything else. Clients add the id to each command.
    /// </summary>
    /// <param name="viewer">If given, gear is compared with what this role wears in its place.</param>
    /// <param name="price">In place of what a shop would give.</param>
    public Line Details(
        (int Gear, int Prop) numbers,
        IEnumerable<(string Command, string Caption)>? buttons = null,
        Role? viewer = null,
        long? price = null
    ) =>
        Goods.IsGear
            ? Line.Ok(numbers.Gear, Sheet(price), buttons, viewer?.Bag.WornAt(Goods.Place)?.Sheet())
            : Line.Ok(numbers.Prop, Sheet(price), buttons);

    /// <summary>All that there is to know of it: the record inside <see cref="Details"/>.</summary>
    public Cells Sheet(long? price = null) => Goods.IsGear ? GearSheet(price) : PropSheet(price);

    Cells PropSheet(long? price) =>
        Cells.Row(
            Id,
            Goods.Grade,
            Key,
            price ?? SellPrice,
            Key,
            Goods.Description,
            Count,
            Goods.Kind switch
            {
                GoodsKind.Material => 0,
                GoodsKind.Food or GoodsKind.Potion => 1,
                GoodsKind.Gem => 2,
                _ => 3,
            },
            Goods.Level
        );

    Cells GearSheet(long? price)
    {
        var (gives, attacks) = (Goods.Gives, Goods.Gives.Attack > 0);
        var sheet = Cells.Row(
            Id,
            Goods.Grade,
            Key,
            price ?? SellPrice,
            0,
            attacks ? 2 : 1,
            attacks ? gives.Attack : gives.Defence,
            Goods.Level,
            Goods.Hero == Goods.AnyHero ? null : Goods.Hero,
            Goods.Place,
            BindState,
            IsIdentified,
            !IsBound,
            DurabilityText
        );
        if (!IsIdentified)
        {
            sheet[56] = IdentifyFee;
            return sheet;
        }
        sheet[14] = Plus(PointsOf(Quality.Strength));
        sheet[15] = Plus(PointsOf(Quality.Agility));
        sheet[16] = Plus(PointsOf(Quality.Intelligence));
        sheet[17] = Plus(PointsOf(Quality.Stamina));
        sheet[22] = Plus(gives.Life)?.Trim();
        sheet[23] = Plus(gives.Mana)?.Trim();
        foreach (var (place, colour) in new[] { GemColour.Blue, GemColour.Red, GemColour.Yellow }.Index())
            (sheet[48 + place], sheet[51 + place]) = (HasHole(colour), Gems[(int)colour]);
        sheet[54] = Goods.Suit;
        sheet[55] = EnchantmentText;
        return sheet;
    }

    static string? Plus(int points) => points > 0 ? $" +{points}" : null;
}
