using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.Combat;

/// <summary>The layer of name plates over a world scene. It also starts the damage numbers.</summary>
public sealed class HeroTopViews : MVCBehavior
{
    const int FirstSweep = 64;

    readonly Dictionary<string, ModelNameView> npcNameDic = [];

    /// <summary>Whose plate each model carries, so that a plate is found by its bearer too.</summary>
    readonly Dictionary<Placement, string> bearers = [];

    readonly PlatesInView inView = new();

    int sweepAt = FirstSweep;

    static string? OwnId => UserData.Instance.UserUniqueID;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_TOP_NAME_CREATE_EVENT, MonsterHeadInfo info):
                CreatePlate(info);
                return true;
            case (GAME_REFRESH_PLAYER_NAME_EVENT, _):
                PlateOf(OwnId)?.ChangeName(UserData.Instance.UserName);
                return true;
            case (GAME_NOTIFY_REFRESH_PLAYER_TEAMTAG_EVENT, OtherPlayerData player):
                MarkTeam(player.playerID, player.teamState);
                return true;
            case (GAME_NOTIFY_REFRESH_PLAYER_TEAMTAG_EVENT, NotifyPlayerTeammateTagMsg msg):
                MarkTeam(msg.playerID, msg.isTeam);
                return true;
            case (GAME_REFRESH_MPLAYER_TEAMTAG_EVENT, bool inTeam):
                MarkTeam(OwnId, inTeam);
                return true;
            case (GAME_SHOW_CUT_BLOOD_NUMBER_EVENT, BloodInfo info):
                Borrow(CutBlood.Path, info.Target, Owner.Parent, number => number.Require<CutBlood>().Init(info));
                return true;
            case (GAME_REFRESH_OTHER_PLAYER_HP_EVENT, Dictionary<string, float> lives):
                foreach (var (id, life) in lives)
                    PlateOf(id)?.ChangeBlood(life);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The plate that floats over someone. Plates leave by themselves, and the pool may have passed one on.</summary>
    public ModelNameView? PlateOf(string? id) =>
        npcNameDic.GetValueOrDefault(id ?? "") is { IsRunning: true } plate && (plate.npcId ?? "") == id ? plate : null;

    /// <summary>The plate that floats over a model, if it has one.</summary>
    public ModelNameView? PlateOn(Placement bearer) =>
        bearers.GetValueOrDefault(bearer) is { } id && PlateOf(id) is { } plate && plate.followTransform == bearer
            ? plate
            : null;

    /// <summary>Where the plates are drawn in this frame.</summary>
    public PlatesInView InView(in Viewpoint view)
    {
        inView.Fill(npcNameDic.Values, view);
        return inView;
    }

    void CreatePlate(MonsterHeadInfo info)
    {
        var id = info.NpcID ?? "";
        ClearWayFor(id, info.Target);
        Borrow(ModelNameView.Path, info.Target, Owner, plate =>
        {
            // Another for the same id may have come meanwhile.
            Retire(id);
            plate.Name = $"血条:{id}";
            (npcNameDic[id] = plate.Require<ModelNameView>()).Init(info);
            if (info.Target is { } bearer)
                bearers[bearer] = id;
        });
    }

    /// <summary>A model can pass through the pool within one frame, and would keep the plate of its former actor.</summary>
    void ClearWayFor(string id, Placement? bearer)
    {
        Retire(id);
        if (
            bearer is not null
            && bearers.GetValueOrDefault(bearer) is { } former
            && PlateOf(former)?.followTransform == bearer
        )
            Retire(former);
        if (npcNameDic.Count >= sweepAt)
            Sweep();
    }

    /// <summary>
    /// Forgets the plates that have left by themselves. It waits until the table has doubled since the last time, so
    /// that a scene filling with plates costs each of them little.
    /// </summary>
    void Sweep()
    {
        foreach (var key in npcNameDic.Keys)
            if (PlateOf(key) is not { followTransform.Owner.ActiveInScene: true })
                Retire(key);
        bearers.Clear();
        foreach (var (key, plate) in npcNameDic)
            bearers[plate.followTransform!] = key;
        sweepAt = Math.Max(FirstSweep, 2 * npcNameDic.Count);
    }

    void Retire(string id)
    {
        if (PlateOf(id) is { } plate)
        {
            if (plate.followTransform is { } bearer && bearers.GetValueOrDefault(bearer) == id)
                bearers.Remove(bearer);
            ModelManager.Instance.Enqueue(ModelNameView.Path, plate.Owner);
        }
        npcNameDic.Remove(id);
    }

    /// <summary>Takes a display from the pool, and gives it back if its bearer has gone by the time it comes.</summary>
    void Borrow(string path, Placement? bearer, SceneObject? parent, Action<SceneObject> show) =>
        ModelManager.Instance.AsynLoadModel(path, display =>
        {
            if (!this.IsLive() || bearer is not { Owner.ActiveInScene: true })
            {
                ModelManager.Instance.Enqueue(path, display);
                return;
            }
            display.SetParent(parent);
            show(display);
        });

    void MarkTeam(string? id, bool inTeam)
    {
        if (inTeam)
            PlateOf(id)?.ShowTeamMark();
        else
            PlateOf(id)?.HiddenTeamMark();
    }
}
