namespace Alderwake.Client.Progression;

/// <summary>The tabs of the reward window, named as the server is asked for them.</summary>
public enum RewardBtnType
{
    day,
    sw,
    res,
}
