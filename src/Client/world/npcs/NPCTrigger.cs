using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>An NPC that the server has placed. Walking up to it asks what it can do.</summary>
public sealed class NPCTrigger : BasicTrigger, ITouchTarget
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

    protected override void HandleEnterTrigger() =>
        SembleNotifyProxy.Instance.RequestCommond(sNpcInfo?.TriggerCommond?.Command);

    protected override void OnAvatarLeft()
    {
        if (sNpcInfo?.TriggerCommond is null)
            return;
        GAME_TOP_NPC_STATE_HIDDEN_EVENT.Raise(NpcID);
        GAME_NPC_HIDDEN_TALKVIEW_EVENT.Raise();
        GAME_RIGHT_NPC_STATE_HIDDEN_EVENT.Raise();
        GAME_TOP_NPC_STATE_CREATE_EVENT.Raise(FollowStateInfo.Mark(NpcID, sNpcInfo.NStateType));
    }
}
