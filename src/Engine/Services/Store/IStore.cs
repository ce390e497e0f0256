namespace Alderwake.Engine.Services;

/// <summary>A store that sells a game's products for money. It answers on the game thread, and never inside a call.</summary>
public interface IStore
{
    /// <param name="products">The ids of what is on sale. Each can be bought again and again.</param>
    void Open(IReadOnlyCollection<string> products, StoreListener listener);
}

/// <summary>Where an open store sells.</summary>
public interface ITill
{
    bool Offers(string product);

    /// <summary>Asks the player to pay.</summary>
    void Sell(string product);
}

/// <summary>An open store's memory of sales that the game has not yet taken over.</summary>
public interface ISalesBook
{
    /// <summary>Hands each of them to the listener again.</summary>
    void Replay(Action<bool> done);
}

/// <summary>One sale of a product.</summary>
/// <param name="Receipt">The proof of payment, and so a secret. It is empty if nothing was paid.</param>
public sealed record Sale(string Product, string Order, string Receipt = "")
{
    public override string ToString() => $"{Product}, order {Order}";
}

/// <summary>What a store tells the game. Failures bring their reason.</summary>
/// <param name="Sold">Answers whether the game has taken the sale over. Until then it stays in the store's book.</param>
public sealed record StoreListener(
    Action<ITill, ISalesBook> Opened,
    Action<string> FailedToOpen,
    Func<Sale, bool> Sold,
    Action<Sale, string> FailedToSell
);
