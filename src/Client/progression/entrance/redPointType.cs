namespace Alderwake.Client.Progression;

/// <summary>The buttons of the entrance panel, each of which can bear a red point, named as the server is asked for them.</summary>
public enum redPointType
{
    qqs,
    reward_daily,
    email,
    aub,
    ckph,
    achi,
    aua,
    aus,
    all,
}
