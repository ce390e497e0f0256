namespace Alderwake.Client.Core;

/// <summary>A monster that follows the player.</summary>
public sealed class FollowInfo
{
    public string? iconPath;
    public string? followName;
    public string? followLevel;
    public float hpPercent;
    public string? FollowID;
}

/// <summary>The small portrait of the player's follower.</summary>
public sealed class FollowHeadView : View
{
    public const string Path = "Prefabs/CityView/FollowHeadView";

    [Wired]
    Image headIcon = null!;

    [Wired]
    Text followName = null!;

    public FollowInfo? followInfo { get; private set; }

    public void Init(FollowInfo info)
    {
        followInfo = info;
        followName.Value = info.followName;
        headIcon.Show(info.iconPath);
    }

    /// <summary>Closes if the id is the follower's, or is empty.</summary>
    public void CheckHidden(string? monsterId)
    {
        if (string.IsNullOrEmpty(monsterId) || monsterId == followInfo?.FollowID)
            Close();
    }
}
