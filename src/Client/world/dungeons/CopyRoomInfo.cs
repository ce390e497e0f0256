/*
 * Splits one entry of the dungeon list into a value. Equality covers the index too, so
 * CopyRoomListView can tell apart two dungeons whose text is the same.
 */
namespace Alderwake.Client.World;

/// <summary>One dungeon: its boss, its price in energy, and the three ways in.</summary>
public readonly record struct CopyRoomInfo
{
    public CopyRoomInfo(string content, int index)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        curindex = index;
        roomid = fields.Text(0);
        bossid = fields.Text(1);
        needValue = fields.Text(2);
        selfCopy = fields.Text(3);
        teamCopy = fields.Text(4);
        pubCopy = fields.Text(5);
        // The icon path and both text keys derive from the boss, so without one they stay empty. A
        // boss "b7" gives "b7_desc" and "b7_skill", as far as Fields.Bounded lets them through.
        iconPath = fields.Has(1) ? ShownFields.IconPath(bossid) : "";
        fbDesc = fields.Has(1) ? Fields.Bounded($"{bossid}_desc") : "";
        bossSkill = fields.Has(1) ? Fields.Bounded($"{bossid}_skill") : "";
    }

    public string roomid { get; }
    public string bossid { get; }
    public string needValue { get; }
    public string selfCopy { get; }
    public string teamCopy { get; }
    public string pubCopy { get; }
    public string iconPath { get; }
    public int curindex { get; init; }
    public string fbDesc { get; init; }
    public string bossSkill { get; init; }
}
