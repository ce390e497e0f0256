namespace Alderwake.PracticeServer;

/// <summary>One piece of gear, or a stack of anything else.</summary>
public sealed partial record Item(string Key, int Count = 1)
{
    public const int FullDurability = 100;

    /// <summary>Tells pieces of gear apart, from the moment that somebody owns them. Stacks have none.</summary>
    public int Serial { get; init; }

    public int Count { get; set; } = Count;

    public bool IsIdentified { get; set; } = true;

    /// <summary>Bound gear cannot go to another player.</summary>
    public bool IsBound { get; set; }

    public int Durability { get; set; } = FullDurability;

    /// <summary>The rank of the gem in each <see cref="GemColour"/>'s hole, or 0.</summary>
    public int[] Gems { get; init; } = [0, 0, 0];

    /// <summary>The points that refining has added to each <see cref="Quality"/>.</summary>
    public int[] Refined { get; init; } = [0, 0, 0, 0];

    /// <summary>The key of the scroll that was read over it.</summary>
    public string? Enchantment { get; set; }

    public Goods Goods => Catalogue.Named(Key);

    public Id Id => new(Key, Serial);

    /// <summary>What a shop gives for all of it.</summary>
    public int SellPrice => Goods.SellPrice * Count;

    public bool BindsWhenWorn => Goods.Grade >= 8;

    public bool IsBroken => Durability == 0;

    public int IdentifyFee => Goods.Price / 10;

    /// <summary>What it adds while worn: nothing once it is broken.</summary>
    public Strength Strength => IsBroken ? default : Goods.Gives + FromGems + FromEnchantment + FromQualities;

    Strength FromGems =>
        Strength.Sum(
            Goods
                .Holes.Where(colour => Gems[(int)colour] > 0)
                .Select(colour => Catalogue.Gem(colour, Gems[(int)colour]).Gives)
        );

    Strength FromEnchantment => Enchantment is null ? default : Catalogue.Named(Enchantment).Gives;

    Strength FromQualities =>
        new(
            Life: 5 * PointsOf(Quality.Stamina),
            Mana: 5 * PointsOf(Quality.Intelligence),
            Attack: PointsOf(Quality.Strength),
            Defence: PointsOf(Quality.Agility)
        );

    public int PointsOf(Quality quality) =>
        Refined[(int)quality] + (Goods.Favours.Quality == quality ? Goods.Favours.Points : 0);

    /// <summary>Another like it, which later work on this one leaves alone.</summary>
    public Item Copy() => this with { Gems = [.. Gems], Refined = [.. Refined] };

    /// <summary>An item in a line is its id.</summary>
    public override string ToString() => Id.ToString();
}
