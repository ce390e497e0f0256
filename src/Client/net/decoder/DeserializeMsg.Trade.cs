namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddTrade(Table table) { }
}
