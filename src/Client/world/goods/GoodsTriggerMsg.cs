namespace Alderwake.Client.World;

/// <summary>What can be done with the goods that the player has walked into.</summary>
public sealed class GoodsTriggerMsg : NetMsg
{
    public GoodsTriggerMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        if (!Succeed)
        {
            goodsID = line.TextOrNull(3);
            return;
        }

        var entries = line.Sub(3);
        stateList = entries.Each(entry => new NpcStateInfo(entry), first: 1, most: NpcStateInfo.MostListed - 1);
        if (!entries.Has(0))
            return;

        // The id is not sent on its own: it is the third and fourth word of the first entry's command.
        var words = entries.Sub(0, MsgConstant.ThirdChar).Sub(1, MsgConstant.SevenChar);
        if (words.Has(2) && words.Has(3))
            goodsID = Fields.Bounded($"{words[2]} {words[3]}");
        stateList.Add(entries.Read(0, entry => new NpcStateInfo(entry, goodsID))!);
    }

    public List<NpcStateInfo> stateList { get; } = [];
    public string? goodsID { get; }
}
