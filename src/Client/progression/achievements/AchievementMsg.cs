namespace Alderwake.Client.Progression;

/// <summary>Every tier of every achievement that is still to be claimed.</summary>
public sealed class AchievementMsg(Fields line) : NetMsg(line, Describe.AsSent)
{
    public List<AchieveCellInfo> taskList { get; } =
        line.Records(3, item => new AchieveCellInfo(item), most: Most.Whole);
}
