namespace Alderwake.PracticeServer;

/// <summary>The bag: what a new role finds in it, its pages, a look at an item, and getting rid of things.</summary>
public sealed class Bags : Feature, IHears<RoleCreated>
{
    public const string LookWord = "inspect";

    /// <summary>Shows goods that nobody need own, without buttons. The goods' key follows it.</summary>
    public const string SampleWord = "sample";

    /// <summary>The numbers of a plain look at gear and at anything else.</summary>
    public static readonly (int Gear, int Prop) PlainLook = (36, 37);

    public void Hear(RoleCreated created)
    {
        var role = created.Role;
        var kit = Data.Load<StartingKit>("startingKit");
        var (weapon, spare) = (Catalogue.Weapon("rustic", role.Hero), Catalogue.Weapon("steel", role.Hero));
        var foreign = Catalogue.Weapon("steel", (role.Hero + 1) % Role.HeroClasses);
        var worn = role.IsResident ? BestOutfit(role) : kit.Worn.Append(new(weapon.Key) { Durability = 55 });
        role.Bag.Worn.AddRange(worn.Select(Mint));
        foreach (var item in kit.Carried.Prepend(new(foreign.Key)).Prepend(new(spare.Key)))
            role.Receive(item);
    }

    /// <summary>One new piece of gear like the pattern, with a serial that no other has.</summary>
    public Item Mint(Item pattern) => pattern.Copy() with { Count = 1, Serial = ++Realm.Saved.Get<GearSerials>().Last };

    static IEnumerable<Item> BestOutfit(Role role) =>
        Catalogue
            .All.Where(goods => goods.IsGear && goods.Suits(role) && goods.Level <= role.Level)
            .GroupBy(goods => goods.Place, (_, choices) => new Item(choices.Last().Key));

    [Command("op")]
    static Line Open(Role role, string? page = null) =>
        Line.Ok(
            35,
            role.Bag.Items.Where(item => page is null || item.Goods.Page == page).Select(item => item.Slot()),
            role.Bag.Usage
        );

    [Command(LookWord)]
    public static Line Inspect(Role role, Id id) => Look(role, role.Bag.Find(id), PlainLook);

    /// <summary>A look at a carried item, with all that can be done with it.</summary>
    public static Line Look(Role role, Item item, (int Gear, int Prop) numbers) =>
        item.Details(numbers, [.. Uses(item), ("discard", "discard")], viewer: role);

    [Command(SampleWord)]
    static Line Sample(Role role, string key) =>
        new Item(key) { Count = Math.Max(1, role.Bag.CountOf(key)) }.Details(PlainLook);

    static (string, string)[] Uses(Item item) =>
        item.Goods.Kind switch
        {
            GoodsKind.Gear when !item.IsIdentified => [("identify", "identify")],
            GoodsKind.Gear => [("wr", "wear"), ("decompose", "decompose")],
            GoodsKind.Box => [("opbx", "openBox")],
            GoodsKind.Material or GoodsKind.Gem => [],
            _ => [("use", "use")],
        };

    [Command("discard")]
    static Line AskToDiscard(Role role, Id id) => Line.Ask(44, "discardQuestion", role.Bag.Find(id).Key, $"dq {id}");

    [Command("dq", refusedAs: 43)]
    static Line Discard(Role role, Id id) => Line.Ok(43, (id, 0)).Saying("discarded", role.GiveUp(id).Key);

    [Command("decompose")]
    static Line AskToDecompose(Role role, Id id) =>
        Line.Ask(48, "decomposeQuestion", role.Bag.Find(id).Key, $"fj {id}");

    [Command("fj", refusedAs: 47)]
    static Line Decompose(Role role, Id id)
    {
        Require(role.Bag.Find(id).Goods.IsGear, "decomposeOnlyGear");
        var scrap = Unpack(role, id);
        role.Did(DeedKind.BrokeDown, id.Kind);
        return Line.Ok(
            47,
            id,
            scrap.Select(item => item.Slot()),
            Cells.List("decomposeGave", id.Kind, Listed(role, scrap))
        );
    }

    [Command("opbx", refusedAs: 45)]
    static Line OpenBox(Role role, Id id)
    {
        Require(role.Bag.Find(id).Goods.Kind == GoodsKind.Box, "itemCannotBeUsed");
        var gifts = Unpack(role, id);
        role.Did(DeedKind.Used, id.Kind);
        return Line.Ok(45, id, gifts.Select(item => item.Slot()), Cells.List("boxHeld", id.Kind, Listed(role, gifts)));
    }

    // Clients read only one text of what was gained, which names one goods, so the others are written out.
    static string Listed(Role role, List<Item> items) =>
        Cells.Harmless(
            items
                .Select(item => Phrasebook.Say(role.Language, "itemCounted", item.Key, item.Count))
                .Aggregate((list, next) => Phrasebook.Say(role.Language, "listAnd", list, next))
        );

    /// <summary>Swaps one of an item for its contents. The slot that it leaves counts as room for them.</summary>
    static List<Item> Unpack(Role role, Id id)
    {
        var item = role.Bag.Find(id);
        List<Item> contents = [.. item.Goods.Contents.Select(content => new Item(content.Key, content.Value))];
        role.Bag.RequireRoomFor(contents, slotsFreed: item.Count == 1 ? 1 : 0);
        role.GiveUp(id, 1);
        return contents.ConvertAll(role.Receive);
    }

    sealed class GearSerials
    {
        public int Last { get; set; }
    }

    sealed record StartingKit(Item[] Worn, Item[] Carried);
}
