using System.Text.Json;

namespace Alderwake.Client.Trade;

/// <summary>The facts in a store's receipt that the server needs to check a purchase.</summary>
sealed record PurchaseData(string packageName, string productId, string orderId, string purchaseToken)
{
    /// <summary>A receipt is three JSON texts, one inside the other. Gives none if a member is missing.</summary>
    public static PurchaseData? FromReceipt(string receipt) =>
        Members(receipt, "Payload", "Store") is [var payload, _]
        && Members(payload, "json", "signature") is [var facts, _]
        && Members(facts, "packageName", "productId", "orderId", "purchaseToken")
            is [var package, var product, var order, var token]
            ? new(package, product, order, token)
            : null;

    public string ReportUrl()
    {
        var user = UserData.Instance;
        var server = user.mSData;
        return NetUrl.Page(server.BusinessIP, "/html/qx/google.jsp")
            + NetUrl.Query([
                new("pnk", packageName),
                new("pid", productId),
                new("token", purchaseToken),
                new("gbid", server.BusinessIP),
                new("gport", $"{server.BusinessPort}"),
                new("accoundid", $"{user.user_id}"),
                new("roleid", $"{user.UserUniqueIDNoIdx}"),
                new("rtype", productId),
                new("order", orderId),
                new("a", "0"),
            ]);
    }

    /// <summary>Fit for a log: all but the token.</summary>
    public override string ToString() => $"Package {packageName}, order {orderId}, product {productId}";

    static string[]? Members(string json, params string[] names)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return Array.ConvertAll(names, name => document.RootElement.GetProperty(name).ToString());
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }
}
