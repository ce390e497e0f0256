namespace Alderwake.Client.Trade;

/// <summary>Captions the diamond packs. Their names and prices go with the language, not with the server.</summary>
public sealed class DiamondDoodsText : Component
{
    [Wired]
    Text[] packNames = null!,
        packPrices = null!;

    protected override void OnCreated()
    {
        foreach (var (place, (name, price)) in packNames.Zip(packPrices).Index())
            (name.Key, price.Key) = ($"zs_{place + 1}", $"zs_{place + 1}PriceText");
    }
}
