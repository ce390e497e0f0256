/*
 * Turns joystick events into movement, animation and reports. BindJoystick attaches MoveStar,
 * MoveOn and MoveEnd, which keep isMoveing; ReportPlayerPosFun reads that to choose between
 * position reports and heartbeats. GateStick sets the stick's permission and speed together, for
 * switching, freezing and moving alike.
 */
namespace Alderwake.Client.World;

// The joystick, and telling the servers where it has taken the avatar.
public sealed partial class CityPlayer
{
    const float FirstStepSpeed = 2.2f;
    const float SecondsBetweenMovingReports = 0.5f;
    const float SecondsBetweenStandingReports = 5;

    /// <summary>The stick was switched off on purpose, and the end of a freeze must leave it so.</summary>
    bool stickSwitchedOff;

    float sinceMovingReport;
    float sinceStandingReport;

    public VirtualJoystick? stick { get; private set; }
    public bool OnAction { get; set; }
    public float isfastSpeed { get; set; } = 1;
    public bool isMoveing { get; private set; }

    /// <summary>Positions are reported only while this holds.</summary>
    public bool mIsLive { get; set; } = true;

    public void SetcanMoveStick(bool on)
    {
        stickSwitchedOff = !on;
        // Death keeps the stick shut, but stickSwitchedOff records only what was asked for.
        GateStick(on && !isDie);
    }

    public void ReportPosition() => WalkerProxy.Instance.ReportBusiPlayerPos();

    void GateStick(bool open)
    {
        stick?.canMove = open;
        // Opening works the speed out anew, so a changed isfastSpeed counts from then on: 4 times
        // 1.5 gives 6. Closing sets it to 0.
        stick?.tmSpeed = open ? UserData.Instance.stickMoveSpeed * isfastSpeed : 0;
    }

    void BindJoystick()
    {
        stick = JoyStick.Instance.Getstick();
        if (stick is null)
            return;
        stick.tmSpeed = UserData.Instance.stickMoveSpeed;
        if (stick.AxisX.enable && stick.AxisY.enable)
            stick.MoveStarted += MoveStar;
        stick.Moved += MoveOn;
        stick.MoveEnded += MoveEnd;
    }

    void MoveStar()
    {
        // Letting go of the stick is no tap on the world. Letting go of a key never was.
        if (stick!.IsHeldByPointer)
            isClick = false;
        PlayAction(ActionParamEnum.IDLE);
        // The first step is taken here at a fixed speed, scaled by frame time: at 0.02 seconds it
        // is 0.044 units.
        if (!OnAction && stick is { tmSpeed: not 0, canRotation: true, canMove: true })
        {
            PlayAction(ActionParamEnum.MOVE);
            Placement.Position += Placement.Forward * FirstStepSpeed * Clock.Delta;
        }
        (sinceMovingReport, isMoveing) = (0, true);
        GameEventType.GAME_PAUSE_DIG_COURSE_EVENT.Raise();
    }

    void MoveOn(Vector2 deflection)
    {
        // Passing on the current canMove means this can shut the gate but never reopen it; that
        // takes SetcanMoveStick or the end of a freeze.
        GateStick(!OnAction && stick!.canMove);
        // The check keeps the move action from being started again on each callback.
        if (stick!.canMove && paramType != ActionParamEnum.MOVE)
            PlayAction(ActionParamEnum.MOVE);
    }

    void MoveEnd()
    {
        if (!isMoveing || !mIsLive)
            return;
        if (!OnAction)
            PlayAction(ActionParamEnum.IDLE);
        (sinceMovingReport, isMoveing) = (0, false);
        // The stopping place is reported at once, without waiting for the next interval.
        ReportPosition();
    }

    void ReportPlayerPosFun()
    {
        if (!mIsLive || isOn)
            return;
        // Only the timer of the current state advances; starting or ending a move resets the
        // moving timer but not the standing one.
        if (isMoveing && IsDue(ref sinceMovingReport, SecondsBetweenMovingReports))
            ReportPosition();
        else if (!isMoveing && IsDue(ref sinceStandingReport, SecondsBetweenStandingReports))
            WalkerProxy.Instance.ReportPlayerHeart();

        static bool IsDue(ref float waited, float period)
        {
            // The wait must exceed the period: with frames of 0.2 seconds, a moving report falls
            // due on the third, at 0.6. The excess is dropped.
            waited += Clock.Delta;
            if (waited <= period)
                return false;
            waited = 0;
            return true;
        }
    }

    void FreezeCantMove(SelfCantMoveMsg freeze)
    {
        if (freeze.opstate == OperationState.CantMoveCantOperationCantRotation)
            stick?.canRotation = false;
        // SetcanMoveStick is avoided here, as it would overwrite stickSwitchedOff, which the end
        // of the freeze consults.
        GateStick(false);
        StartSequence(FreezeCantMoveEnqueVfx(freeze.freezetimer));
    }

    IEnumerable<Wait> FreezeCantMoveEnqueVfx(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Rotation is given back after any freeze, but movement only if the stick was not switched
        // off and the avatar is alive.
        stick?.canRotation = true;
        GateStick(!stickSwitchedOff && !isDie);
    }
}
