namespace Alderwake.Client.Social;

/// <summary>The server's rankings, one to a tab.</summary>
public sealed class RankListView : View
{
    public const string PrefabPath = "Prefabs/Package/RankListView";

    /// <summary>In the order of the tabs. The server wants the blank at the end of each.</summary>
    static readonly string[] Commands =
    [
        "ckph level ",
        "ckph hostility ",
        "ckph recovery ",
        "ckph attack ",
        "ckph moneytop ",
        "ckph ll ",
        "ckph mj ",
        "ckph zl ",
        "ckph nl ",
        "ckph ds ",
        "ckph zj ",
        "ckph mz ",
        "ckph bj ",
    ];

    static readonly Colour MarkedCaption = Colour.FromBytes(185, 125, 0);
    static readonly Colour PlainCaption = Colour.FromBytes(241, 197, 149);

    [Wired]
    TabGroup tabs = null!;

    [Wired]
    UIMultiScroller playerListScroller = null!;

    public static string? UseCmd(int i) => Commands.ElementAtOrDefault(i);

    public void Init(RankListMsg msg)
    {
        RefreshList(msg);
        Mark(0);
    }

    public void RefreshList(RankListMsg msg) => playerListScroller.Bind(msg.playerList);

    public void OnClick(int i)
    {
        Mark(i);
        NetManager.Instance.SendBusinessContent(UseCmd(i));
    }

    /// <summary>It is not kept: the next one starts at the first tab again.</summary>
    public void CloseView() => Owner.Destroy();

    void Mark(int chosen)
    {
        tabs.Chosen = chosen;
        foreach (var (place, tab) in tabs.Tabs.Index())
        {
            tab.Enabled = place != chosen;
            tab.Caption!.Colour = place == chosen ? MarkedCaption : PlainCaption;
        }
    }
}
