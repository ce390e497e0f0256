namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddItems(Table table) { }
}
