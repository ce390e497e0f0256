/*
 * Builds the whole list of goods once from the "goods" data: props as written, each gem in every
 * rank, and each make combined with each piece. Composed goods get composed keys, and Gem and
 * Weapon put the same keys together again to look them up through Named. The static members
 * initialise in the order written, so Written must precede All, and All must precede ByKey.
 */
namespace Alderwake.PracticeServer;

/// <summary>Every kind of goods there is.</summary>
public static class Catalogue
{
    public const int HighestGemRank = 9;

    static readonly Stock Written = Data.Load<Stock>("goods");

    /// <summary>
    /// Order matters: Bags dresses a resident in the last suitable piece for each place.
    /// </summary>
    public static IReadOnlyList<Goods> All { get; } =
    [
        .. Written.Props,
        .. Written.Gems.SelectMany(gem => Enumerable.Range(1, HighestGemRank).Select(rank => Cut(gem, rank))),
        .. Written.Makes.SelectMany(make => Written.Pieces.Select(piece => Forge(make, piece))),
    ];

    /// <summary>
    /// Two goods with one key make this throw, and the catalogue is then unusable.
    /// </summary>
    static readonly Dictionary<string, Goods> ByKey = All.ToDictionary(goods => goods.Key);

    /// <summary>The goods of this key. Any other word refuses the command.</summary>
    public static Goods Named(string key) => ByKey.GetValueOrDefault(key) ?? throw new Refusal("itemUnknown");

    /// <summary>
    /// The colour's number is the index, so the data must list its gems in the order of GemColour.
    /// </summary>
    public static Goods Gem(GemColour colour, int rank) => Named($"{Written.Gems[(int)colour].Key}{rank}");

    /// <summary>A hero class's weapon of one make, such as "steel".</summary>
    public static Goods Weapon(string make, int hero) =>
        Named(make + Written.Pieces.First(piece => piece.Hero == hero).Key);

    /// <summary>
    /// A gem priced 10 becomes, at rank 3, grade 4 and price 90, and gives three times as much.
    /// </summary>
    static Goods Cut(Goods gem, int rank) =>
        gem with
        {
            Key = $"{gem.Key}{rank}",
            Rank = rank,
            Grade = rank * 2 - 2,
            Price = gem.Price * (int)Math.Pow(3, rank - 1),
            Gives = gem.Gives * rank,
        };

    static Goods Forge(Make make, Piece piece) =>
        new(make.Key + piece.Key, GoodsKind.Gear, make.Price * piece.Worth, make.Grade, make.Level)
        {
            Gives = piece.Gives * make.Power,
            Place = piece.Place,
            Hero = piece.Hero,
            Favours = (piece.Favours, make.Power - 1),
            Holes = piece.Place == BodyPlace.Weapon ? make.Holes : [],
            Suit = make.Suit,
            Contents = make.Scrap,
        };

    sealed record Stock(Goods[] Props, Goods[] Gems, Make[] Makes, Piece[] Pieces);

    sealed record Make(
        string Key,
        int Grade,
        int Level,
        int Power,
        int Price,
        GemColour[] Holes,
        Dictionary<string, int> Scrap,
        string? Suit = null
    );

    sealed record Piece(
        string Key,
        BodyPlace Place,
        int Worth,
        Strength Gives,
        Quality Favours,
        int Hero = Goods.AnyHero
    );
}
