/*
 * Sells products by asking the player in a dialog and making up a receipt for those who agree.
 * Open builds one Till, which the listener gets both as till and as sales book. Sell opens the
 * dialog, whose answer goes to Settle; a paid sale that the listener does not take over waits in
 * the Till until Replay offers it again.
 */
using System.Text.Json.Nodes;

namespace Alderwake.Engine.Services;

/// <summary>The desktop's form: a dialog that says what it is, takes no money and writes a practice receipt.</summary>
public sealed class PracticeStore : IStore
{
    const string Name = "practice";

    public void Open(IReadOnlyCollection<string> products, StoreListener listener)
    {
        var till = new Till(products, listener);
        Run.Current.Post(() => listener.Opened(till, till));
    }

    /// <summary>A JSON text, whose payload is a JSON text, which holds the facts as a third.</summary>
    static string Receipt(Sale sale)
    {
        var facts = new JsonObject
        {
            ["packageName"] = Name,
            ["productId"] = sale.Product,
            ["orderId"] = sale.Order,
            ["purchaseToken"] = $"{Guid.NewGuid():N}",
        };
        var payload = new JsonObject { ["json"] = facts.ToJsonString(), ["signature"] = "unsigned" };
        // Each ToJsonString turns the inner object into a string value, so a reader parses three
        // times: the receipt, its Payload, and the json in that.
        return new JsonObject { ["Store"] = Name, ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }

    sealed class Till(IReadOnlyCollection<string> products, StoreListener listener) : ITill, ISalesBook
    {
        /// <summary>
        /// Paid sales that the listener answered with false. They live in memory only and are gone
        /// with this Till.
        /// </summary>
        readonly List<Sale> unfinished = [];

        public bool Offers(string product) => products.Contains(product);

        /// <summary>
        /// The order id is made when the player answers, so each answer has its own, a cancelled
        /// one too.
        /// </summary>
        public void Sell(string product) =>
            Run.Current.Post(() =>
                ServiceScreen
                    .Open<PracticeStoreScreen>("Services/PracticeStore")
                    .Ask(product, paid => Settle(new(product, $"{Name}-{Guid.NewGuid():N}"), paid))
            );

        public void Replay(Action<bool> done) =>
            Run.Current.Post(() =>
            {
                // Offers the sales in the order they were made and drops just those that are
                // answered with true; the rest wait for another Replay.
                unfinished.RemoveAll(sale => listener.Sold(sale));
                done(true);
            });

        void Settle(Sale sale, bool paid)
        {
            if (!paid)
            {
                listener.FailedToSell(sale, "The player cancelled.");
                return;
            }
            sale = sale with { Receipt = Receipt(sale) };
            if (!listener.Sold(sale))
                unfinished.Add(sale);
        }
    }
}
