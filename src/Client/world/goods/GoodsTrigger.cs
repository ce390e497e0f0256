namespace Alderwake.Client.World;

/// <summary>Goods that lie in the world. Walking into them brings up their buttons.</summary>
public sealed class GoodsTrigger : AvatarTrigger
{
    const string GoodsIDKey = "GoodsTriggerID";

    /// <summary>What the name plate floats over.</summary>
    [Wired]
    public Placement animModel = null!;

    public SGoodsInfo? ginfo { get; private set; }

    /// <summary>
    /// The goods that the player last walked into. The settings keep the id only as far as they keep any id, so the
    /// whole of it is also held for the run, and the goods' buttons and box find it again however long it is.
    /// </summary>
    public static string GetTriggerGoodsID()
    {
        var stored = StoredSettings.GetString(GoodsIDKey);
        return Run.Current.Shared<LastEntered>().Id is { } whole && StoredSettings.Id(whole) == stored ? whole : stored;
    }

    public void Init(SGoodsInfo info) => ginfo = info;

    protected override void OnAvatarEntered()
    {
        if (ginfo?.goodsCmd?.Command is not { } command)
            return;
        Run.Shared<LastEntered>().Id = ginfo.goodsID;
        StoredSettings.SetString(GoodsIDKey, StoredSettings.Id(ginfo.goodsID));
        if (SGoodsInfo.IsServerCommand(command))
            SembleNotifyProxy.Instance.RequestCommond(command);
        else
            Run.Guard(NetManager.Dispatch, command);
    }

    protected override void OnAvatarLeft()
    {
        if (ginfo is not null)
            GameEventType.GAME_TOP_GOODS_STATE_HIDDEN_EVENT.Raise(ginfo.goodsID);
    }

    /// <summary>Nobody walks out of goods that have vanished, so they take their buttons with them.</summary>
    protected override void OnDisabled() => OnAvatarLeft();

    sealed class LastEntered
    {
        public string? Id;
    }
}
