namespace Alderwake.Client.Combat;

/// <summary>A blessing that heals the player and the team mates near them.</summary>
public sealed class ChooseTeammate() : DelayedReportVfx(GameEventType.GAME_REPORT_ADDHP_VFX_CHOOSEFRIEND_EVENT)
{
    public override void SetTarget(AbstractNpc target, float existTime)
    {
        EnqueVfx(existTime);
        Ride(target, 0.5f);
    }
}
