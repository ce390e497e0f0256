namespace Alderwake.Client.Progression;

/// <summary>The reward boxes of one tab, with the details of the first.</summary>
public sealed class RewarsViewMsg : PurseMsg
{
    public RewarsViewMsg(Fields line)
        : base(line, Describe.AsSent, line.Sub(3))
    {
        boxList = [.. line.List(4, item => new BoxRewardItemInfo(item), most: Most.Whole).OrderBy(box => box.pos)];
        if (boxList is [var first, ..])
            first.isNo1 = true;
        Box = Boxmessage.Read(line, 5);
    }

    public List<BoxRewardItemInfo> boxList { get; }
    public Boxmessage? Box { get; }
}
