/*
 * Opens the store at start and keeps the till for selling and the sales book for replaying. A sale
 * comes back through ProcessPurchase, which turns its receipt into a PendingReport, stores it and
 * sends it. The server's reply reaches QueryGooglePayCallback, which deletes the report by its
 * order. CheckGoogleOrderId sends again whatever is still stored for the current role.
 */
namespace Alderwake.Client.Trade;

/// <summary>
/// Buys diamond packs from the store and reports each purchase to the game server, which credits the diamonds.
/// A report is kept, and sent again at each first entry, until the server has confirmed it.
/// </summary>
public sealed class Purchase : RootManager<Purchase>
{
    public const string product_1 = "zs_01",
        product_2 = "zs_02",
        product_3 = "zs_03",
        product_4 = "zs_04",
        product_5 = "zs_05",
        product_6 = "zs_06";

    ITill? m_StoreController;
    ISalesBook? m_StoreExtensionProvider;

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    public void InitPurchasing() => InitializePurchasing();

    public void InitializePurchasing()
    {
        // A store that is already open is left alone. Where no IStore service is found,
        // UnavailableStore stands in, so the calls below need no null check.
        if (!IsInitialized())
            (Run.FindService<IStore>() ?? new UnavailableStore()).Open(
                [product_1, product_2, product_3, product_4, product_5, product_6],
                new(OnInitialized, OnInitializeFailed, ProcessPurchase, OnPurchaseFailed)
            );
    }

    public void BuyProductID(string productId)
    {
        // Only the till is needed to sell, and a product goes to it only if it is on offer.
        if (m_StoreController is null)
            Debug.Log("BuyProductID FAIL. Not initialized.");
        else if (!m_StoreController.Offers(productId))
            Debug.Log(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
        else
        {
            Debug.Log($"Purchasing product asychronously: '{productId}'");
            m_StoreController.Sell(productId);
        }
    }

    public void RestorePurchases()
    {
        // Replaying is limited to macOS and iOS; elsewhere the call only logs.
        if (m_StoreExtensionProvider is null)
            Debug.Log("RestorePurchases FAIL. Not initialized.");
        else if (!OperatingSystem.IsMacOS() && !OperatingSystem.IsIOS())
            Debug.Log($"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion}");
        else
        {
            Debug.Log("RestorePurchases started ...");
            m_StoreExtensionProvider.Replay(outcome => Debug.Log($"RestorePurchases continuing: {outcome}"));
        }
    }

    /// <summary>
    /// Both parts are set together, which is what makes IsInitialized true.
    /// </summary>
    public void OnInitialized(ITill till, ISalesBook book) =>
        (m_StoreController, m_StoreExtensionProvider) = (till, book);

    public static void OnInitializeFailed(string reason) => Debug.Log($"The store did not open: {reason}");

    public static void OnPurchaseFailed(Sale sale, string reason) =>
        Debug.Log($"The purchase of {sale} failed: {reason}");

    /// <summary>Returns whether the store may forget the sale, which it may once the report is on disk.</summary>
    public static bool ProcessPurchase(Sale sale)
    {
        Debug.Log($"User {UserData.Instance.user_id} has bought {sale}");
        if (PurchaseData.FromReceipt(sale.Receipt) is not { } data)
        {
            Debug.LogError($"The receipt for {sale} cannot be read.");
            // False keeps the store from forgetting a sale for which no report could be made.
            return false;
        }
        Debug.Log(data);
        var report = new PendingReport(data.orderId, data.ReportUrl());
        // Stored before it is sent, so that the reply finds a report to clear. Sent first, it
        // could be confirmed before it was stored and then remain. The result tells of the storing
        // alone, not of the server's answer.
        var isKept = report.Keep();
        Send(report);
        return isKept;
    }

    public static void QueryGooglePayCallback(string reply)
    {
        // The order is the second part: a reply of x|A1|y clears A1. A reply without a bar clears
        // nothing, so the report is sent again later.
        if (reply.Split('|') is [_, var order, ..])
            PendingReport.Clear(order);
    }

    public static void CheckGoogleOrderId()
    {
        var reports = PendingReport.All();
        Debug.Log(
            reports.Count > 0 ? "NOIsNullOrEmpty"
            : SecretStore.Current.Has(PendingReport.Key) ? "IsNullOrEmpty"
            : "NOHasKey"
        );
        // The list is a copy read from the store, so a reply that clears a report doesn't disturb
        // this loop.
        reports.ForEach(Send);
    }

    protected override void OnStarted() => InitializePurchasing();

    static void Send(PendingReport report) =>
        NetManager.Instance.HttpWAPGetRequest(report.CurrentUrl, QueryGooglePayCallback);
}
