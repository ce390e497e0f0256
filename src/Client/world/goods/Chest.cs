using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>A chest among the goods. Its clips set the pace: it is asked for once it is open, and goes once it has shut.</summary>
public sealed class Chest : MVCBehavior, ITriggerListener
{
    [Wired]
    AnimationPlayer m_Animator = null!;

    NpcStateInfo? info;

    /// <summary>Set once the server has said that it is empty.</summary>
    string? goodId;

    bool opened;

    string? OwnID => Owner.Get<GoodsTrigger>()?.ginfo?.goodsID;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_OPEN_BOX_EVENT, NpcStateInfo entry)
                when (entry.GoodsID ?? GoodsTrigger.GetTriggerGoodsID()) == OwnID:
                (info, opened) = (entry, true);
                m_Animator.Play("open");
                return true;
            case (GAME_CITY_REMOVE_BOX_EVENT, string id) when id == OwnID:
                goodId = id;
                Shut();
                return true;
            default:
                return false;
        }
    }

    public void OnTriggerExited(Collider other)
    {
        if (opened && AvatarTrigger.IsAvatar(other))
            Shut();
    }

    public void SendCmd() => SembleNotifyProxy.Instance.RequestNpcFuncCommon(info?.command);

    public void RemoveBox()
    {
        if (goodId is not null)
            GAME_CITY_REMOVE_GOODS_EVENT.Raise(goodId);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (info, goodId, opened) = (null, null, false);
    }

    void Shut()
    {
        opened = false;
        m_Animator.Play("close");
    }
}
