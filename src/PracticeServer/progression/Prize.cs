namespace Alderwake.PracticeServer;

/// <summary>What a task, an achievement or a reward box pays.</summary>
public sealed record Prize(
    int Experience = 0,
    int Gold = 0,
    int Diamonds = 0,
    Dictionary<string, int>? Goods = null,
    Dictionary<string, int>? Medals = null
)
{
    List<Item> Items => [.. (Goods ?? []).Select(goods => new Item(goods.Key, goods.Value))];

    /// <summary>The experience and gold of a task's detail.</summary>
    public Cells Pay => Cells.List(Experience > 0 ? Experience : null, Gold > 0 ? Gold : null);

    /// <summary>Every kind of money in it, by the word that gives clients its icon.</summary>
    public IEnumerable<(string Kind, int Amount)> Money =>
        new (string Kind, int Amount)[] { ("exp", Experience), ("gold", Gold), ("zs", Diamonds) }
            .Where(money => money.Amount > 0)
            .Concat((Medals ?? []).Select(medal => (medal.Key, medal.Value)));

    /// <summary>The goods, as entries that ask for a sample.</summary>
    public Cells Entries => Cells.Join('^', Items.Select(item => item.Entry(Bags.SampleWord)));

    public void RequireRoomIn(Role role) => role.Bag.RequireRoomFor(Items);

    /// <summary>Hands it over, or refuses the command if the bag is too full.</summary>
    public void GiveTo(Role role)
    {
        RequireRoomIn(role);
        Items.ForEach(item => role.Receive(item));
        foreach (var (medal, count) in Medals ?? [])
            role.Get<Standing>().Medals[medal] += count;
        role.Earn(Gold, Diamonds);
        if (Experience == 0)
            return;
        role.Send(Line.Ok(20086).With(2, Cells.List("exp", Experience)));
        role.GainExperience(Experience);
    }
}
