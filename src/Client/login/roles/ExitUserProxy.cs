namespace Alderwake.Client.Login;

/// <summary>The accounts that are saved on this device, the one used last first.</summary>
public sealed class ExitUserProxy
{
    public const int accountNumLimit = 8;

    public ExitUserProxy() => RetriveExitUserInfo();

    public static ExitUserProxy Instance => ProxyManager.Instance.RetrieveProxy<ExitUserProxy>();

    public List<ExitUserInfo> ExitUserList { get; } = [];

    /// <summary>Whether a login has succeeded in this run.</summary>
    public bool isConnected { get; set; }

    /// <summary>The moment to save the slots. Roles come from the account service, so there is nothing to write.</summary>
    public void SaveWholeUserInfo() { }

    /// <summary>Reads the slots up to the first empty one.</summary>
    public void RetriveExitUserInfo()
    {
        ExitUserList.Clear();
        ExitUserList.AddRange(
            Enumerable.Range(0, accountNumLimit).Select(slot => new ExitUserInfo(slot)).TakeWhile(saved => saved.IsExit)
        );
    }

    /// <summary>Brings the current login to the front, and adds it if it is new.</summary>
    public void ArrangeExitUserInfo()
    {
        var current = ExitUserInfo.RetriveCurrentUserInfo();
        var known = ExitUserList.Find(saved =>
            (saved.Account, saved.WalkIP, saved.ServerID) == (current.Account, current.WalkIP, current.ServerID)
        );
        if (known is not null)
        {
            ExitUserList.Remove(known);
            known.UpdateInfo();
        }
        ExitUserList.Insert(0, known ?? current);
    }
}
