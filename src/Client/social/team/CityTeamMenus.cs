namespace Alderwake.Client.Social;

/// <summary>The switch that puts the team list away and brings it back.</summary>
public sealed class CityTeamMenus : Component
{
    [Wired]
    Image closeImg = null!;

    [Wired]
    TeamListView teamListView = null!;

    /// <param name="isOpen">The switch is on, which means that the list is away.</param>
    public void LookTeamList(bool isOpen)
    {
        closeImg.SetShown(!isOpen);
        if (isOpen)
            teamListView.HiddenAnimation();
        else
            teamListView.ShowAnimation();
    }
}
