namespace Alderwake.Client.Trade;

/// <summary>
/// A purchase that the server has yet to confirm. The current role's are stored one to a line, among the secrets
/// because the address holds the purchase token.
/// </summary>
sealed record PendingReport(string Order, string Url)
{
    public static string Key => $"googleOrderId|{UserData.Instance.UserUniqueIDNoIdx}";

    /// <summary>The address on this run's pages port: a practice server takes another when the usual one is in use.</summary>
    public string CurrentUrl =>
        Uri.TryCreate(Url, UriKind.Absolute, out var stored) ? NetUrl.Page(stored.IdnHost, stored.PathAndQuery) : Url;

    public static List<PendingReport> All() =>
        [
            .. from line in SecretStore.Current.GetString(Key).Split('\n')
            let parts = line.Split('|', 2)
            where parts.Length == 2
            select new PendingReport(parts[0], parts[1]),
        ];

    public static void Clear(string order)
    {
        var reports = All();
        if (reports.RemoveAll(report => report.Order == order) > 0)
            Store(reports);
    }

    /// <summary>Returns whether it has reached the disk.</summary>
    public bool Keep() => Store([.. All().Where(report => report.Order != Order), this]);

    public override string ToString() => Order;

    static bool Store(List<PendingReport> reports)
    {
        SecretStore.Current.Set(Key, string.Join('\n', reports.Select(report => $"{report.Order}|{report.Url}")));
        return SecretStore.Current.Flush();
    }
}
