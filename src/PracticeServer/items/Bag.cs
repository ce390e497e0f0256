namespace Alderwake.PracticeServer;

/// <summary>What a role carries and wears.</summary>
public sealed class Bag() : Storage(50, "bagFull")
{
    public List<Item> Worn { get; init; } = [];

    public Item? WornAt(BodyPlace place) => Worn.Find(item => item.Goods.Place == place);

    /// <summary>What is worn, then the gear that is carried.</summary>
    public IEnumerable<Item> AllGear() => Worn.Concat(Items.Where(item => item.Goods.IsGear));

    /// <summary>A piece of gear, worn or carried. If there is none, the command is refused.</summary>
    public Item FindGear(Id id) => AllGear().FirstOrDefault(item => item.Id == id) ?? throw new Refusal("itemGone");

    /// <summary>The carried items as the slots of a window, whose cells send the look word.</summary>
    public IEnumerable<Cells> AsSlots(string look) => Items.Select(item => item.Slot(look));
}
