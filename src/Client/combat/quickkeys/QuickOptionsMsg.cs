namespace Alderwake.Client.Combat;

/// <summary>The potions or skills that a key of the fight bar can be given.</summary>
public sealed class QuickOptionsMsg : NetMsg
{
    public QuickOptionsMsg(Fields line)
        : base(line, Describe.AsSent, usualID: NetMessageType.RET_QUICK_OPTIONS_ID)
    {
        var items = line.Sub(3);
        for (var i = 0; i < items.Count; i++)
            if (items.Has(i))
                options.Add(items.Read(i, item => new QuickOptionInfo(item, i)));
    }

    public List<QuickOptionInfo> options { get; } = [];
}
