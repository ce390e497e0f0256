namespace Alderwake.Client.Items;

/// <summary>The package, or the part of it that may be shown off in chat.</summary>
public sealed class PackageMsg : NetMsg
{
    // Every later list is padded to the limit, so a nonsense one would exhaust the memory again and again.
    public const int MostSlots = 10_000;

    public PackageMsg(Fields line)
        : base(line, Describe.AsSent)
    {
        (packageCurrentCount, packageAllCount) = line.Counts(4);
        var limit = line.Has(4) ? packageAllCount : packageGoodsLimit;
        if (limit is < 0 or > MostSlots)
            throw new FormatException($"No package has {limit} slots.");
        goodsList = PackageGoodsInfo.ReadSlots(line.Sub(3), limit);
        packageGoodsLimit = limit;
    }

    /// <summary>How many slots the player owns, as last heard. Shops pad their copy of the package to it.</summary>
    public static int packageGoodsLimit
    {
        get => Run.Current.Shared<Capacity>().Slots;
        set => Run.Current.Shared<Capacity>().Slots = value;
    }

    public int packageCurrentCount { get; set; }
    public int packageAllCount { get; set; }
    public List<PackageGoodsInfo> goodsList { get; }

    sealed class Capacity
    {
        public int Slots { get; set; } = 50;
    }
}
