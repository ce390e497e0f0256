/*
 * Shows one teammate in a row and remembers the entry, so that a tap can ask TeamProxy for that
 * member's details.
 */
namespace Alderwake.Client.Social;

/// <summary>One member in the HUD's team list. A tap opens the team panel.</summary>
public sealed class TeamItem : ListCell<TeamInfo>
{
    [Wired]
    Image iconImage = null!,
        headerImage = null!,
        hp = null!;

    [Wired]
    Text nameText = null!,
        levelText = null!;

    /// <summary>
    /// Null until an entry with an id has been shown; a tap before that does nothing.
    /// </summary>
    TeamInfo? mFInfo;

    public void OnClick()
    {
        if (mFInfo is { } member)
            TeamProxy.Instance.RequestTeamMateInfo(member.teamMateID);
    }

    protected override void Show(TeamInfo member)
    {
        // An entry without an id leaves the row and the remembered member as they were.
        if (member.teamMateID is "")
            return;
        mFInfo = member;
        (nameText.Value, levelText.Value, hp.Fill) = (member.teamName, member.teamLevel, member.hpPercent);
        headerImage.SetShown(member.isHeader);
        iconImage.Show(member.teamIcon);
    }
}
