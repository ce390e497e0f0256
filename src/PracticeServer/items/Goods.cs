namespace Alderwake.PracticeServer;

/// <summary>The sorts of goods. Each has its own buttons, and its page in the bag and at the auction.</summary>
public enum GoodsKind
{
    Material,
    Gear,
    Potion,
    Food,
    Gem,
    HomeScroll,
    RepairScroll,
    EnchantScroll,
    Box,
}

/// <summary>Where gear is worn.</summary>
public enum BodyPlace
{
    None,
    Head,
    Chest,
    Legs,
    Hands,
    Feet,
    Weapon,
    Charm,
    Ring,
    Belt,
    Cuffs,
    Neck,
    Cloak,
}

/// <summary>What refining raises. Clients count them from 1, in this order.</summary>
public enum Quality
{
    Strength,
    Intelligence,
    Agility,
    Stamina,
}

/// <summary>The colours of gems and of the holes that they fit.</summary>
public enum GemColour
{
    Red,
    Yellow,
    Blue,
}

/// <summary>One entry of the <see cref="Catalogue"/>.</summary>
/// <param name="Key">One word. It also names the icon and the text of the name.</param>
/// <param name="Price">What a shop asks for one, in gold.</param>
public sealed record Goods(string Key, GoodsKind Kind, int Price, int Grade = 0, int Level = 1)
{
    public const int AnyHero = -1;

    /// <summary>What gear adds when worn, a gem or an enchantment to its gear, or what a mouthful restores.</summary>
    public Strength Gives { get; init; }

    public BodyPlace Place { get; init; }

    /// <summary>The only hero class that can wear it.</summary>
    public int Hero { get; init; } = AnyHero;

    /// <summary>The quality that the gear has from the start, and how much of it.</summary>
    public (Quality Quality, int Points) Favours { get; init; }

    public IReadOnlyList<GemColour> Holes { get; init; } = [];

    public string? Suit { get; init; }

    public GemColour Colour { get; init; }

    /// <summary>A gem's place among those of its colour, from 1.</summary>
    public int Rank { get; init; }

    /// <summary>What is in a box, or what gear leaves when it is broken down.</summary>
    public IReadOnlyDictionary<string, int> Contents { get; init; } = new Dictionary<string, int>();

    public bool IsGear => Kind == GoodsKind.Gear;

    public bool IsWeapon => Place == BodyPlace.Weapon;

    public bool IsConsumable => Kind is GoodsKind.Potion or GoodsKind.Food;

    /// <summary>What a shop gives for one.</summary>
    public int SellPrice => Math.Max(1, Price / 4);

    /// <summary>The text key of the description.</summary>
    public string Description => $"{Key}_desc";

    /// <summary>The word by which clients ask for its page: gear, gems, scrolls or the rest.</summary>
    public string Page =>
        Kind switch
        {
            GoodsKind.Gear => "zb",
            GoodsKind.Gem => "bs",
            GoodsKind.HomeScroll or GoodsKind.RepairScroll or GoodsKind.EnchantScroll => "jz",
            _ => "dj",
        };

    public bool Suits(Role role) => Hero == AnyHero || Hero == role.Hero;
}
