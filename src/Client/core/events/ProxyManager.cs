namespace Alderwake.Client.Core;

/// <summary>Holds the one proxy of each kind, and makes it when it is first asked for.</summary>
public sealed class ProxyManager
{
    readonly Dictionary<Type, object> proxyDictionary = [];

    public ProxyManager()
    {
        // These hear messages that nobody asked for, so they listen from the start, and in this order:
        // the hub, fights, the player's state, communication, the bag, the team.
        RetrieveProxy<SembleNotifyProxy>();
        RetrieveProxy<FightProxy>();
        RetrieveProxy<PlayerStateAttriProxy>();
        RetrieveProxy<CommunicationProxy>();
        RetrieveProxy<EquipPackageProxy>();
        RetrieveProxy<TeamProxy>();
    }

    public static ProxyManager Instance => Run.Current.Shared<ProxyManager>();

    public T RetrieveProxy<T>()
        where T : class, new()
    {
        if (!proxyDictionary.TryGetValue(typeof(T), out var proxy))
            proxyDictionary[typeof(T)] = proxy = new T();
        return (T)proxy;
    }
}
