namespace Alderwake.PracticeServer;

/// <summary>Identifying, wearing and taking off gear, and the strength that it lends.</summary>
public sealed class Outfits : Feature, IStrengthens
{
    const string LookWord = "worn";

    // As the client's suit table promises.
    static readonly (int Pieces, Strength Bonus)[] SuitBonuses = [(2, new(Defence: 10)), (4, new(Life: 120))];

    public Strength StrengthOf(Role role)
    {
        var suitPieces = role.Bag.Worn.Count(item => item.Goods.Suit is not null);
        var bonuses = SuitBonuses.Where(step => suitPieces >= step.Pieces).Select(step => step.Bonus);
        return Strength.Sum(role.Bag.Worn.Select(item => item.Strength).Concat(bonuses));
    }

    /// <summary>The three fields that show a role: who it is and its values, its class, and its twelve places.</summary>
    public static object[] Portrait(Role role, string look = LookWord) =>
        [
            Cells.List((role, role.Hero, role.Name, role.Level), Values(role), (role.Gold, role.Diamonds)),
            (role, role.Hero),
            Enum.GetValues<BodyPlace>().Skip(1).Select(place => role.Bag.WornAt(place)?.WornSlot(look)),
        ];

    /// <summary>Tells a role of its life and mana, whose limits its gear has just changed.</summary>
    public static void Refit(Role role)
    {
        role.ChangeLife(0);
        role.ChangeMana(0);
    }

    /// <summary>Sends a reply, then the equipment page again, since the reply itself has no place for the new values.</summary>
    public static Line WithNewValues(Role role, Line reply)
    {
        role.Send(reply);
        return Line.Ok(31, Portrait(role));
    }

    static Cells Values(Role role) => Cells.Row(role.Strength.Attack, role.Strength.Defence, role.MaxLife);

    [Command(LookWord)]
    static Line Look(Role role, Role wearer, Id id) =>
        wearer == role
            ? WornBy(role, id).Details((33, 37), [("takeoff", "takeOff")])
            : WornBy(wearer, id).Details((33, 37), viewer: role);

    [Command("identify", refusedAs: 200)]
    static Line Identify(Role role, Id id)
    {
        var item = role.Bag.Find(id);
        Require(!item.IsIdentified, "identifiedAlready");
        role.Pay(gold: item.IdentifyFee);
        item.IsIdentified = true;
        return Bags.Look(role, item, (200, 37));
    }

    [Command("wr", refusedAs: 38)]
    static Line Wear(Role role, Id id, string? confirmed = null)
    {
        var item = role.Bag.Find(id);
        var goods = item.Goods;
        Require(goods.IsGear, "wearOnlyGear");
        Require(item.IsIdentified, "wearUnidentified");
        Require(goods.Suits(role), "wearOtherClass");
        Require(role.Level >= goods.Level, "itemLevelTooLow");
        if (item is { BindsWhenWorn: true, IsBound: false } && confirmed is null)
            return Line.Ask(goods.IsWeapon ? 41 : 39, "bindQuestion", item.Key, $"wr {id} cfm");

        var old = role.Bag.WornAt(goods.Place);
        role.Bag.Worn.Add(role.GiveUp(id) with { IsBound = item.IsBound || item.BindsWhenWorn });
        if (old is not null)
            PutAway(role, old);
        Refit(role);
        role.Did(DeedKind.Wore, item.Key);
        return Line.Ok(goods.IsWeapon ? 40 : 38, Cells.List(id, old?.Slot())).Saying("gearWorn");
    }

    [Command("takeoff")]
    static Line TakeOff(Role role, Id id)
    {
        var item = WornBy(role, id);
        PutAway(role, item);
        Refit(role);
        return Line.Ok(
            item.Goods.IsWeapon ? 42 : 6203,
            Cells.List((role, role.Name, role.Level), Values(role), (role.Gold, role.Diamonds), id),
            item.Slot()
        );
    }

    static void PutAway(Role role, Item worn)
    {
        role.Receive(worn);
        role.Bag.Worn.Remove(worn);
    }

    public static Item WornBy(Role role, Id id) =>
        role.Bag.Worn.Find(item => item.Id == id) ?? throw new Refusal("itemGone");
}
