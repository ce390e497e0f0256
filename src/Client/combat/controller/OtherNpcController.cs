using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

/// <summary>Keeps every actor of a world scene but the own avatar, as the servers tell of them.</summary>
public sealed partial class OtherNpcController : MVCBehavior
{
    const float SightRadius = 20;
    const float checkRemoveTimer = 10;
    const float checkDis = 0.5f;

    /// <summary>Seconds since the last clean-up.</summary>
    float timer;

    /// <summary>Seconds since the last aggro test.</summary>
    float timer2;

    /// <summary>What becomes of the model of an actor that is taken off the scene.</summary>
    enum Fate
    {
        Pooled,
        Destroyed,
    }

    public ActorRegistry<NetPlayer> netPlayerDic { get; } = new();

    /// <summary>The monsters that follow nobody.</summary>
    public ActorRegistry<Monster> monsterDic { get; } = new();

    public ActorRegistry<Monster> monsterFollowDic { get; } = new();

    static UserData User => UserData.Instance;

    static FightProxy mFightProxy => FightProxy.Instance;

    static CityPlayer? Avatar => User.myPlayer.IfLive();

    public Placement? RetriveTarget(string? id) => FindActor(id)?.Placement;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        HandlePresence(eventtype, data);
        HandleOwnFight(eventtype, data);
        HandleResult(eventtype, data);
        return base.HandleEvent(eventtype, data);
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        timer2 += Clock.Delta;
        timer3 += Clock.Delta;
        if (timer > checkRemoveTimer)
        {
            DropDistantPlayers();
            DropFollowers(Fate.Pooled, owner => !IsPresent(owner));
            timer = 0;
        }
        if (timer2 > checkDis)
        {
            TestAggro();
            timer2 = 0;
        }
    }

    static float Distance(AbstractNpc one, AbstractNpc other) =>
        Vector3.Distance(one.Placement.Position, other.Placement.Position);

    static void Send(string command) => NetManager.Instance.SendBusinessContent(command);

    /// <summary>Asks the server for an actor that it speaks of and that is not here. A notice that names none asks nothing.</summary>
    static void AskAbout(string? id)
    {
        if (!string.IsNullOrWhiteSpace(id))
            Send($"cwb {id}");
    }

    void HandlePresence(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_CITY_REFRESH_MONSTERS_EVENT, MonsterMsg msg):
                msg.SMonsterList?.ForEach(CreateMonster);
                break;
            case (NOTIFY_NEW_MONSTER_BORN_EVENT, NotifyMonsterBornMsg { newMonster: { } monster }):
                CreateMonster(monster);
                break;
            case (NOTIFY_MONSTER_MOVE_EVENT, NotifyMonsterMoveMsg msg):
                MoveMonster(msg);
                break;
            case (NOTIFY_CREATE_MyPickMoneyMonster_EVENT, _):
                CreateCompanion();
                break;
            case (GAME_NOTIFY_NETPLAYER_ENTER_EVENT, TongbuFlushMsg msg):
                ShowPlayersPresent(msg.otherPlayerDataList);
                break;
            case (GAME_NOTIFY_NETPLAYER_MOVE_EVENT, NotifyNetPlayerMsg msg):
                TakeMoves(msg);
                break;
            case (GAME_NOTIFY_NETPLAYER_EXIT_EVENT, NotifyNetPlayerExitMsg msg):
                DropPlayerAndFollowers(msg.exitAccount, Fate.Destroyed);
                break;
            case (NOTIFY_REMOVE_NPC_WHICH_USEHOTPOINT_EVENT, string id):
                DropPlayerAndFollowers(id, Fate.Pooled);
                break;
            case (NOTIFY_REMOVE_NPC_FROM_DIC_EVENT, string id):
                Forget(netPlayerDic, id, out _);
                break;
            case (GAME_REMOVE_SCENE_NOHAVE_OTHERS, RetNormalAttackMsg { otherID: var id }):
                _ =
                    Drop(monsterDic, id, Fate.Destroyed)
                    || Drop(monsterFollowDic, id, Fate.Destroyed)
                    || Drop(netPlayerDic, id, Fate.Destroyed);
                break;
            case (GAME_CLEAR_ALL_OTHER_PLAYER_EVENT or GAME_CLEAR_ALL_NETPLAYER_OMONSTER_EVENT, _):
                Clear(netPlayerDic, Fate.Destroyed);
                Clear(monsterDic, Fate.Pooled);
                break;
            case (GAME_CLEAR_ALL_MONSTER_EVENT, _):
                Clear(monsterDic, Fate.Pooled);
                break;
            case (GAME_CLEAR_ALL_FOLLOW_EVENT, _):
                Clear(monsterFollowDic, Fate.Pooled);
                break;
        }
    }

    AbstractNpc? FindActor(string? id) =>
        id is not null && id == User.UserUniqueID ? Avatar : (AbstractNpc?)FindMonster(id) ?? netPlayerDic[id];

    Monster? FindMonster(string? id) => monsterDic[id] ?? monsterFollowDic[id];

    /// <summary>Whether this is the own player or one who is known here.</summary>
    bool IsPresent(string? playerID) => playerID == User.UserUniqueID || netPlayerDic.ContainsKey(playerID);

    T Place<T>(SceneObject model, Vector3 position, string tag, string name, object? record, string? modelKey)
        where T : AbstractNpc, new()
    {
        model.SetParent(Owner);
        (model.Tag, model.Name) = (tag, name);
        // Switched off, the agent forgets its old way and takes its seat at the new place.
        var agent = model.Get<Agent>();
        agent?.Enabled = false;
        model.Placement.Position = position;
        agent?.Enabled = true;
        var actor = model.GetOrAdd<T>();
        actor.Init(record, modelKey);
        return actor;
    }

    /// <summary>Lets go of an actor and leaves its model as it is.</summary>
    bool Forget<T>(ActorRegistry<T> registry, string? id, out T? actor)
        where T : AbstractNpc
    {
        var held = registry.Remove(id, out actor);
        if (actor is not null)
            Close123list.Remove(actor);
        // One that has gone is near no longer, or the ids of every monster killed at close quarters would pile up.
        if (id is not null)
            disKeyList.Remove(id);
        return held;
    }

    bool Drop<T>(ActorRegistry<T> registry, string? id, Fate fate)
        where T : AbstractNpc
    {
        var held = Forget(registry, id, out var actor);
        if (actor is null)
            return held;
        // First, so that the target's ring is taken off the model before that goes.
        GAME_CHECK_HIDDEN_TARGET_ICON_EVENT.Raise(id);
        if (fate == Fate.Pooled)
            actor.EnqueueModel();
        else
            actor.Owner.Destroy();
        return true;
    }

    void Clear<T>(ActorRegistry<T> registry, Fate fate)
        where T : AbstractNpc
    {
        foreach (var id in registry.Ids())
            Drop(registry, id, fate);
    }
}
