namespace Alderwake.Client.Core;

/// <summary>A feature's voice on the wire: it sends the feature's commands and takes its messages for the whole run.</summary>
public abstract class Proxy<TSelf> : INetEvent
    where TSelf : Proxy<TSelf>, new()
{
    protected Proxy() => EventCenter.RegisterNetEventListener(this);

    public static TSelf Instance => ProxyManager.Instance.RetrieveProxy<TSelf>();

    public string Name => typeof(TSelf).Name;

    public abstract bool HandleEvent(IMsg msg);
}
