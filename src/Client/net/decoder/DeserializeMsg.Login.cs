namespace Alderwake.Client.Net;

public static partial class DeserializeMsg
{
    static void AddLogin(Table table)
    {
        table.Add(line => new ExitUserLoginMsg(line), 9, 10);
        table.Add(line => new RegisterMsg(line), 11);
        table.Add(line => new RegisterLoginMsg(line), 12);
        table.Add(line => new ChangeScenesMsg(line), 1001);
    }
}
