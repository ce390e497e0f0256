using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>The dungeons behind an entrance: a list, the chosen one's story, and the three ways in.</summary>
public sealed class CopyRoomListView : MVCBehavior
{
    /// <summary>Where each dungeon that a task can open stands in its entrance's list.</summary>
    static readonly Dictionary<string, int> PlacesInList = new()
    {
        ["fb_sq1"] = 0,
        ["fb_sq2"] = 1,
        ["fb_sq3"] = 3,
        ["fb_sq4"] = 5,
        ["fb_sq5"] = 7,
        ["fb_sq6"] = 8,
        ["fb_sq7"] = 10,
        ["fb_sq8"] = 11,
        ["fb_sq9"] = 12,
        ["fb_qs1"] = 8,
        ["fb_qs2"] = 7,
        ["fb_qs3"] = 6,
        ["fb_kbz4"] = 11,
        ["fb_muxue"] = 13,
        ["fb_gjs1"] = 0,
        ["fb_gjs2"] = 1,
        ["fb_srcx"] = 2,
        ["fb_fs1"] = 2,
        ["fb_jjd1"] = 3,
        ["fb_langdong"] = 4,
        ["fb_fs2"] = 4,
        ["t_dk1"] = 5,
        ["fb_hbdk"] = 6,
        ["fb_zhizhudong"] = 9,
        ["t_dk2"] = 9,
        ["fb_tt2"] = 10,
        ["t_dk3"] = 12,
        ["fb_hbdk2"] = 14,
    };

    [Wired]
    UIMultiScroller shopMultiScroller = null!;

    [Wired]
    Text currentValue = null!;

    [Wired]
    Text goldText = null!;

    [Wired]
    Text diamondText = null!;

    [Wired]
    Image bossIcon = null!;

    [Wired]
    Text bossid = null!;

    [Wired]
    Text CopyStory = null!;

    [Wired]
    Text bossSkills = null!;

    List<CopyRoomInfo> dungeons = [];

    /// <summary>The chosen dungeon's place in the list.</summary>
    public int indexView { get; private set; } = -1;

    /// <summary>The chosen dungeon is the one that a task has opened, and the player has not looked at another.</summary>
    public bool isInitList { get; private set; }

    CopyRoomInfo? Chosen => indexView >= 0 && indexView < dungeons.Count ? dungeons[indexView] : null;

    public void Init(TriggerCopyRoomMsg msg)
    {
        dungeons = msg.copyRoomList;
        ShowEnergy(msg.currentValue);
        (goldText.Value, diamondText.Value) = (msg.huangjinshu, msg.zuanshishu);

        var opened = StoredSettings.GetString(StoredSettings.OfAccount("open_fbid "));
        var place = PlacesInList.GetValueOrDefault(opened);
        (indexView, isInitList) = (place < dungeons.Count ? place : 0, opened != "");
        shopMultiScroller.Bind(dungeons);
        ShowCopyRoomDetail(Chosen);
    }

    public bool IsChosen(CopyRoomInfo dungeon) => dungeon == Chosen;

    public void Choose(CopyRoomInfo dungeon)
    {
        indexView = dungeons.IndexOf(dungeon);
        HideAllRoomItemHlght(dungeon.bossid);
    }

    /// <summary>Highlights the dungeon of a boss, and greys the others. Of two with one boss the chosen one stays.</summary>
    public void HideAllRoomItemHlght(string bid)
    {
        if (Chosen?.bossid != bid)
            indexView = dungeons.FindLastIndex(dungeon => dungeon.bossid == bid);
        isInitList = false;
        shopMultiScroller.Refresh(dungeons);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype)
        {
            case GAME_HIDE_COPYROOMITEM_HLIGHT:
                // Two dungeons may have one boss, and then the details are the same.
                if (dungeons.FindLastIndex(dungeon => dungeon.bossid == data as string) is >= 0 and var place)
                    ShowCopyRoomDetail(dungeons[place]);
                return true;
            case GAME_JILI_VEDIO_AWARD_JINGLI:
                ShowEnergy(data);
                return true;
            default:
                return false;
        }
    }

    public void GotoSelfCopyRoom() => SembleNotifyProxy.Instance.RequestCommond(Chosen?.selfCopy);

    public void GotoPubCopyRoom() => SembleNotifyProxy.Instance.RequestCommond(Chosen?.pubCopy);

    public void GotoTeamCopyRoom()
    {
        if (TeamProxy.Instance.TeamState())
            SembleNotifyProxy.Instance.RequestCommond(Chosen?.teamCopy);
        else
            ViewUtil.ShowFloatTip(Localization.Text("needterm"));
    }

    void ShowEnergy(object? energy) => currentValue.Value = Describe.FormatKey("curJingli", energy);

    void ShowCopyRoomDetail(CopyRoomInfo? dungeon)
    {
        bossIcon.Show(dungeon?.iconPath);
        bossid.Value = TextOf(dungeon?.bossid);
        CopyStory.Value = TextOf(dungeon?.fbDesc);
        bossSkills.Value = TextOf(dungeon?.bossSkill);

        static string TextOf(string? key) => string.IsNullOrEmpty(key) ? "" : Localization.Text(key);
    }

    protected override void OnClosed() => dungeons = [];
}
