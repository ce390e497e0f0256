namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddWorld(Table table) { }
}
