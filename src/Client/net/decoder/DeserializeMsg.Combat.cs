namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddCombat(Table table) { }
}
