namespace Alderwake.PracticeServer;

/// <summary>A feature that gives NPCs buttons.</summary>
public interface IServesAtNpcs
{
    IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role);
}

/// <summary>One button of an NPC. One of a task kind also puts its mark over the NPC's head.</summary>
/// <param name="Caption">A text key, where the kind's own caption will not do.</param>
public sealed record NpcFunction(FunctionKind Kind, string Command, [TextKey] string? Caption = null);

/// <summary>The kinds of button that clients know. Each has its icon and caption.</summary>
public enum FunctionKind
{
    Talk = 0,
    SundryShop = 1,
    Repair = 2,
    EquipmentShop = 4,
    GambleShop = 5,
    Prestige = 6,
    Jewellery = 7,
    Refine = 8,
    LevelGift = 12,
    LifeSkills = 13,
    PickUp = 14,
    Auction = 15,
    RefiningLevel = 16,
    Enchant = 17,
    Forge = 18,
    Cook = 19,
    Warehouse = 20,
    Brew = 21,
    None = 31,
    TaskLocked = 33,
    TaskOffered = 34,
    TaskUnderWay = 35,
    TaskDone = 36,
    Mine = 50,
    Herb = 51,
    Fish = 52,
    Chest = 53,
}
