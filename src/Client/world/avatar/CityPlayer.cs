/*
 * Runs the player's own avatar. Creation fits it with a layer, collider, walker and camera, after
 * which each frame checks for a target tap and each fixed step reports the position, both ahead of
 * the base class's own work. Game events arrive through HandleEvent, for which OnEnabled registers
 * this object and OnDisabled removes it. Requests for an animation come in through PlayAction,
 * which treats damage apart from the rest.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>The player's own character in a world scene.</summary>
public sealed partial class CityPlayer : ClassHero, IOwnAvatar, IGameEvent
{
    /// <summary>The layer that the avatar's body is on.</summary>
    public const int PlayerLayer = 8;

    public string Name => nameof(CityPlayer);

    public override string? NpcID => UserData.Instance.UserUniqueID;

    protected override int HeroIndex => UserData.Instance.HeroIndex;

    /// <summary>
    /// Event and payload are matched together, so SELF_CANT_MOVE without a SelfCantMoveMsg falls
    /// through to the default and returns false.
    /// </summary>
    public bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_NPC_TALK_WITH_PLAYER_EVENT, _):
                return true;
            case (SELF_CANT_MOVE, SelfCantMoveMsg freeze):
                FreezeCantMove(freeze);
                return true;
            case (GAME_RESET_TARGET_EVENT, _):
                ForgetTarget();
                return true;
            default:
                return false;
        }
    }

    public override void Init(object? data, string? modelKey) =>
        throw new NotSupportedException("The own avatar is set up from the player's state.");

    public override void ShowTargetIcon() => throw new NotSupportedException("The own avatar cannot be selected.");

    public override void PlayAction(ActionParamEnum action) => PlayCityPlayerAction(action);

    public void PlayCityPlayerAction(ActionParamEnum action)
    {
        // A hit is only heard: DAMAGE never gets as far as PlayActionEnd.
        if (action == ActionParamEnum.DAMAGE)
            PlayHitSound();
        else
            PlayActionEnd(action);
    }

    public override void PlaySkillAction(ActionParamEnum action)
    {
        // Only the first two skills are noted in paramType, before the base class runs; any other
        // skill leaves the earlier value standing.
        if (action is ActionParamEnum.SKILL1 or ActionParamEnum.SKILL2)
            paramType = action;
        base.PlaySkillAction(action);
    }

    public override void PlayDieAction() => Fall();

    public void BeginDigAnimation() => PlayAction(ActionParamEnum.DIGMINE);

    /// <summary>Gets up after a death.</summary>
    public void Revive()
    {
        isDie = false;
        PlayAction(ActionParamEnum.IDLE);
        SetcanMoveStick(true);
    }

    protected override void OnCreated()
    {
        modelHight = UserData.Instance.playerHeroInfo?.ModelHeigh ?? 0;
        BindJoystick();
        Owner.Layer = PlayerLayer;
        // A collider that the model already has keeps its own centre; only a newly added one is
        // raised by one unit.
        if (Owner.Get<CapsuleCollider>() is null)
            Owner.Add<CapsuleCollider>().Centre = Vector3.UnitY;
        Owner.GetOrAdd<Walker>();
        Camera.Main?.Owner.GetOrAdd<ThirdCamera>();
        GAME_GET_CURRENTSCENE_ALL_DOORS_AND_HOT_EVENT.Raise();
    }

    protected override void OnEnabled() => EventCenter.RegisterGameEventListener(this);

    protected override void OnDisabled()
    {
        // Steering is allowed again on the way out, just as Revive does.
        SetcanMoveStick(true);
        EventCenter.RemoveGameEventListener(this);
    }

    protected override void OnStarted() => WalkerProxy.Instance.ReportEnterRoom();

    protected override void OnFrame()
    {
        OperateFightScene();
        base.OnFrame();
    }

    protected override void OnFixedStep()
    {
        ReportPlayerPosFun();
        base.OnFixedStep();
    }
}
