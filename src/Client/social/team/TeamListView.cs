namespace Alderwake.Client.Social;

/// <summary>The HUD's list of the other members of the team.</summary>
public sealed class TeamListView : View
{
    public const string PrefabPath = "Prefabs/CityView/TeamListView";

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    Rectangle rectrans = null!;

    public void Init(List<TeamInfo> teamInfoList)
    {
        // No taller than its members, or it would keep taps from the world beneath.
        rectrans.Height = teamInfoList.Count * (multiScroller.cellHeight + multiScroller.Spacing.Y);
        multiScroller.Refresh(teamInfoList);
    }

    public void HiddenAnimation() => rectrans.At = new(420, 0);

    public void ShowAnimation() => rectrans.At = new(120, 0);
}
