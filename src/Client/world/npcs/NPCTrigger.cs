using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>An NPC that the server has placed. Walking up to it asks what it can do.</summary>
public sealed class NPCTrigger : BasicTrigger, ITouchTarget, IServesInReach
{
    public SceneNpcInfo? sNpcInfo { get; private set; }

    public string? NpcID => sNpcInfo?.NpcID;

    public override void Init(object data)
    {
        sNpcInfo = (SceneNpcInfo)data;
        npcHeroInfo = DataManager.Instance.RetriveNpcByModelKey(sNpcInfo.ModelIDKey);
    }

    public void ShowTargetIcon() =>
        GAME_SHOW_SELECT_TARGET_ICON_EVENT.Raise(
            new TouchTargetInfo
            {
                targetName = sNpcInfo?.NpcName,
                tType = TouchTargetInfo.TargetType.CITY_NPC_TYPE,
                iconPath = npcHeroInfo?.HeroIconPath,
            }
        );

    /// <summary>One without a command offers nothing, and leaves what is shown alone.</summary>
    bool Serves => sNpcInfo?.TriggerCommond is not null;

    // Of those whose reach holds the player, only the nearest is asked.
    protected override void HandleEnterTrigger()
    {
        if (Serves)
            NpcReaches.Instance.Entered(this);
        else
            AskForButtons();
    }

    public void AskForButtons() => SembleNotifyProxy.Instance.RequestCommond(sNpcInfo?.TriggerCommond?.Command);

    protected override void OnAvatarStayed()
    {
        if (Serves)
            NpcReaches.Instance.Stayed(this);
    }

    protected override void OnAvatarLeft()
    {
        if (Serves)
            NpcReaches.Instance.Left(this);
    }

    protected override void OnDisabled() => NpcReaches.Instance.Forget(this);

    /// <summary>In its present state, which a talk may have changed.</summary>
    public void ShowMark()
    {
        if (sNpcInfo is not { } npc)
            return;
        GAME_TOP_NPC_STATE_HIDDEN_EVENT.Raise(npc.NpcID);
        GAME_TOP_NPC_STATE_CREATE_EVENT.Raise(FollowStateInfo.Mark(npc.NpcID, npc.NStateType));
    }
}
