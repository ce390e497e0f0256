/*
 * Gives each of the six packs two localisation keys once, at creation: the pack's own and the same
 * with PriceText added, as in zs_3 and zs_3PriceText. These keys have no padding zero, unlike the
 * store's product ids such as zs_03.
 */
namespace Alderwake.Client.Trade;

/// <summary>Captions the diamond packs. Their names and prices go with the language, not with the server.</summary>
public sealed class DiamondDoodsText : Component
{
    [Wired]
    Text zs_1 = null!,
        zs_2 = null!,
        zs_3 = null!,
        zs_4 = null!,
        zs_5 = null!,
        zs_6 = null!;

    [Wired]
    Text zs_1Price = null!,
        zs_2Price = null!,
        zs_3Price = null!,
        zs_4Price = null!,
        zs_5Price = null!,
        zs_6Price = null!;

    protected override void OnCreated()
    {
        (zs_1.Key, zs_1Price.Key) = ("zs_1", "zs_1PriceText");
        (zs_2.Key, zs_2Price.Key) = ("zs_2", "zs_2PriceText");
        (zs_3.Key, zs_3Price.Key) = ("zs_3", "zs_3PriceText");
        (zs_4.Key, zs_4Price.Key) = ("zs_4", "zs_4PriceText");
        (zs_5.Key, zs_5Price.Key) = ("zs_5", "zs_5PriceText");
        (zs_6.Key, zs_6Price.Key) = ("zs_6", "zs_6PriceText");
    }
}
