namespace Alderwake.PracticeServer;

/// <summary>The game as the server knows it: roles, features, clock and dice. Only one thread is in it at a time.</summary>
public sealed class Realm
{
    internal static readonly TimeSpan TickLength = TimeSpan.FromSeconds(0.1);

    /// <summary>After a longer stall, such as a sleeping laptop, the lost ticks are not made up.</summary>
    static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(2);

    static readonly Type[] FeatureTypes =
    [
        .. typeof(Feature)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    readonly Feature[] features;
    readonly CommandTable commands;
    readonly PriorityQueue<Action, (DateTimeOffset Due, long Order)> plans = new();
    long plansMade;
    DateTimeOffset lastTick;

    internal Realm(ServerOptions options)
    {
        Options = options;
        Saved = SavedGame.Load(options.SaveFile, Report);
        foreach (var role in Saved.Roles)
            role.Realm = this;
        features = [.. FeatureTypes.Select(type => (Feature)Activator.CreateInstance(type)!)];
        foreach (var feature in features)
            feature.Realm = this;
        commands = new(this, features);
        lastTick = Now;
        Announce(new RealmOpened());
    }

    public ServerOptions Options { get; }

    /// <summary>Also holds the state that features keep for the whole realm: <c>Saved.Get&lt;Auction&gt;()</c>.</summary>
    public SavedGame Saved { get; }

    public DateTimeOffset Now => Options.Clock.GetUtcNow();

    public Random Dice => Options.Dice;

    /// <summary>Every role that has ever played, and the residents.</summary>
    public IEnumerable<Role> Roles => Saved.Roles.Where(role => role.HasPlayed);

    /// <summary>The players who are logged in, and the residents.</summary>
    public IEnumerable<Role> Present => Saved.Roles.Where(role => role.IsPresent);

    /// <summary>The players who are logged in.</summary>
    public IEnumerable<Role> Players => Saved.Roles.Where(role => role.Business is not null);

    public IEnumerable<Role> Residents => Saved.Roles.Where(role => role.IsResident);

    public T Feature<T>()
        where T : Feature => features.OfType<T>().First();

    /// <summary>The features that offer <typeparamref name="T"/>, so that one can ask the others.</summary>
    public IEnumerable<T> All<T>() => features.OfType<T>();

    /// <summary>The role with this id, bare or in its two-word form.</summary>
    public Role? FindRole(string id) => Saved.Roles.Find(role => role.BareId == id || role.UniqueId == id);

    public Role? FindRoleNamed(string name) =>
        Saved.Roles.Find(role => role.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Tells every feature that hears this kind of happening.</summary>
    public void Announce<T>(T happening)
    {
        foreach (var feature in features)
            (feature as IHears<T>)?.Hear(happening);
    }

    /// <summary>Does something at the first tick after the delay. Plans do not survive a restart.</summary>
    public void Later(double seconds, Action act) => plans.Enqueue(act, (Now.AddSeconds(seconds), plansMade++));

    /// <summary>Runs a command as if the role had sent it, and returns the reply. This is how residents act.</summary>
    public Line? Run(Role role, string command, Channel channel = Channel.Business) =>
        commands.Run(channel, null, role, command);

    internal Role AddRole(int accountId, int serverId, string name, int hero)
    {
        var role = new Role
        {
            Realm = this,
            Id = Saved.Roles.Select(other => other.Id).DefaultIfEmpty().Max() + 1,
            AccountId = accountId,
            ServerId = serverId,
            Name = name,
            Hero = hero,
            Born = Now,
        };
        Saved.Roles.Add(role);
        return role;
    }

    internal void Answer(Link link, string command)
    {
        // A walk connection can outlast its role's stay, and speaks for it again only once it is back.
        var sender = link.Role is { IsPresent: true } role ? role : null;
        if (commands.Run(link.Channel, link, sender, command) is { } reply)
            link.Send(reply);
    }

    internal void CatchUp()
    {
        var now = Now;
        if ((now - lastTick).Duration() > LongestCatchUp)
            lastTick = now - TickLength;
        for (; now - lastTick >= TickLength; lastTick += TickLength)
        {
            while (plans.TryPeek(out _, out var next) && next.Due <= now)
                Guard(plans.Dequeue());
            foreach (var feature in features)
                Guard(() => feature.Tick((float)TickLength.TotalSeconds));
        }
    }

    /// <summary>A fault in one rule is reported and does not stop the others.</summary>
    internal void Guard(Action act)
    {
        try
        {
            act();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    internal void Report(Exception fault) => Options.ReportFault(fault);
}
