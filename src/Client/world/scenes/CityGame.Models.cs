namespace Alderwake.Client.World;

// The NPCs, goods, doors and transit points that stand in the scene.
public sealed partial class CityGame
{
    /// <summary>The grade of a name plate that is not a monster's.</summary>
    const int PlainPlate = -1;

    // Far enough to reach across the counter or stall that an NPC stands at. Neighbours' reaches may meet, and then
    // the nearest of them answers.
    const float NpcReach = 2.5f;

    /// <summary>How wide a villager stands: the player walks round him, and still reaches his counter.</summary>
    const float NpcBodyRadius = 0.45f;

    const string NpcBodyName = "Body";
    const float SecondsBetweenGoods = 0.2f;

    // A list that names more NPCs than a scene shows is read no further, and newcomers beyond them are left out until
    // the scene is entered again. Goods beyond theirs wait outside it until some are taken.

    readonly PlacedModels npcModelDic = new();
    readonly PlacedModels doorModelDic = new();

    /// <summary>The latest record of each NPC, which may be newer than the request for its model.</summary>
    readonly Dictionary<string, SceneNpcInfo> npcRecords = [];

    /// <summary>The goods that lie here or are waiting for their turn to appear.</summary>
    readonly Dictionary<string, SGoodsInfo> goodsDic = [];

    /// <summary>A model's id, and the template that it is made from.</summary>
    public sealed record ModelIDPath(string modelID, string modelPath);

    /// <summary>Where the doors and transit points of all the scene's rooms are, for its map.</summary>
    public static Dictionary<string, ModelTypeAndVector3> doormap =>
        Run.Current.Shared<Dictionary<string, ModelTypeAndVector3>>();

    /// <summary>The model of an NPC or of goods.</summary>
    public Placement? SearchModel(string? id) => id is null ? null : npcModelDic.Find(id)?.Placement;

    public void ClearModelByType(ModelInfo.ModelType type)
    {
        npcModelDic.Clear(type);
        if (type == ModelInfo.ModelType.GOODS_TYPE)
            goodsDic.Clear();
    }

    static void ShowName(Placement over, string? name, float height, string id) =>
        ViewUtil.ShowMonsterName(over, name, height, id, showBlood: false, 0, PlainPlate, null, showTeam: false);

    static void Skip(string what, string? name) => Log.Warning($"The {what} \"{name}\" cannot be shown.");

    static void LeftOut(string what, int count, int most)
    {
        if (count > 0)
            Log.Warning($"A scene shows at most {most} {what}; {count} more are left out.");
    }

    void RefreshNpcsInfo(SceneNpcsMsg msg) => LeftOut("NPCs", msg.SNpcList.Count(npc => !CreateNpc(npc)), Most.Npcs);

    /// <summary>False for a newcomer that finds the scene full.</summary>
    bool CreateNpc(SceneNpcInfo npc)
    {
        var row = DataManager.Instance.RetriveNpcByModelKey(npc.ModelIDKey);
        if (npc.NpcID is not { } id || row?.CityModelPath is not { } path)
        {
            Skip("NPC", npc.NpcID);
            return true;
        }
        var known = npcModelDic.Has(id);
        if (!known && npcModelDic.Count(ModelInfo.ModelType.NONE_TYPE) >= Most.Npcs)
            return false;
        npcRecords[id] = npc;
        if (npcModelDic.Find(id) is { } model)
            Brief(model, npc, row);
        else if (!known)
            npcModelDic.Load(id, path, ModelInfo.ModelType.NONE_TYPE, model => PlaceNpc(model, id, row));
        return true;
    }

    void PlaceNpc(SceneObject model, string id, NPCHeroInfo row)
    {
        var npc = npcRecords[id];
        model.SetParent(Owner);
        model.Tag = ConstValue.CityNpc;
        var agent = model.Get<Agent>();
        agent?.Enabled = false;
        model.Placement.Position = npc.NpcPos;
        agent?.Enabled = true;

        var reach = model.GetOrAdd<CapsuleCollider>();
        (reach.IsTrigger, reach.Radius, reach.Height, reach.Centre) = (
            true,
            NpcReach,
            row.ModelHeigh,
            Vector3.UnitY * NpcReach
        );
        StandSolid(model, row.ModelHeigh);
        Brief(model, npc, row);
        ShowName(model.Placement, npc.NpcName, row.ModelHeigh, id);
    }

    // The reach above is a trigger, so the body is a child of its own: solid, and heard by nobody.
    static void StandSolid(SceneObject model, float height)
    {
        var body = model.Child(NpcBodyName) ?? new SceneObject(NpcBodyName);
        body.SetParent(model);
        body.Placement.LocalPosition = Vector3.Zero;
        var solid = body.GetOrAdd<CapsuleCollider>();
        (solid.Radius, solid.Height, solid.Centre) = (NpcBodyRadius, height, Vector3.UnitY * height / 2);
    }

    static void Brief(SceneObject model, SceneNpcInfo npc, NPCHeroInfo row)
    {
        model.GetOrAdd<NPCTrigger>().Init(npc);
        GameEventType.GAME_TOP_NPC_STATE_CREATE_EVENT.Raise(
            FollowStateInfo.Mark(npc.NpcID, npc.NStateType, row.ModelHeigh)
        );
    }

    /// <summary>Only goods that are new here take their turn to appear.</summary>
    void HandleSceneGoods(SceneGoodsMsg msg)
    {
        List<SGoodsInfo> coming = [];
        var leftOut = 0;
        foreach (var goods in msg.sGoodsInfos)
            if (goods is not { goodsID: { } id, modelPath: not null })
                Skip("goods", goods.goodsID);
            else if (goodsDic.ContainsKey(id))
                continue;
            else if (goodsDic.Count >= Most.GoodsOnGround)
                leftOut++;
            else
            {
                goodsDic.Add(id, goods);
                coming.Add(goods);
            }
        LeftOut("goods", leftOut, Most.GoodsOnGround);
        StartSequence(IELoadSceneGoods(coming));
    }

    IEnumerable<Wait> IELoadSceneGoods(List<SGoodsInfo> list)
    {
        foreach (var goods in list)
        {
            LoadSceneGoods(goods);
            yield return Wait.Seconds(SecondsBetweenGoods);
        }
    }

    /// <summary>Does nothing for goods that were here already, or have been taken while they waited.</summary>
    void LoadSceneGoods(SGoodsInfo goods)
    {
        if (goods is { goodsID: { } id, modelPath: { } path } && goodsDic.GetValueOrDefault(id) == goods)
            npcModelDic.Load(id, path, ModelInfo.ModelType.GOODS_TYPE, model => PlaceGoods(model, id, goods));
    }

    void PlaceGoods(SceneObject model, string id, SGoodsInfo goods)
    {
        model.SetParent(Owner);
        model.Placement.Position = goods.goodsPos;
        var trigger = model.Require<GoodsTrigger>();
        trigger.Init(goods);
        ShowName(trigger.animModel, goods.goodsName, 1, id);
    }

    void RemoveSceneGoods(string? id)
    {
        if (id is null)
            return;
        goodsDic.Remove(id);
        npcModelDic.Remove(id);
    }

    void DequenModel()
    {
        npcModelDic.Clear();
        npcRecords.Clear();
        goodsDic.Clear();
    }

    void CreateDoors(SceneDoorsMsg msg)
    {
        var replaces = msg.MsgID == NetMessageType.REQ_QUERY_SCENE_COPYDOORS_ID;
        foreach (var door in msg.doorInfos)
            if (door.doorName is not { } name)
                Skip("door", door.doorCmd?.Command);
            else if (replaces || !doorModelDic.Has(name))
                LoadDoor(
                    door.doorTemplateKey,
                    name,
                    door.doorCmd,
                    room.GetDoorPos(door.posIndex),
                    ModelInfo.ModelType.DOOR_TYPE
                );
    }

    void CreateTransitPoints(SceneTransitPointMsg msg)
    {
        foreach (var (index, point) in msg.hotPointInfos.Index())
            LoadDoor(
                TemplatePathKey.TransitPointTemplatePath,
                point.doorName,
                point.doorCmd,
                room.GetTranpointPos(index),
                ModelInfo.ModelType.HOTPOINT_TYPE
            );
    }

    void ClearDoorByKey(string name) => doorModelDic.Remove(name);

    void LoadDoor(string? path, string name, CommandInfo? command, Placement? anchor, ModelInfo.ModelType type)
    {
        ClearDoorByKey(name);
        if (path is null || anchor is null)
        {
            Skip("door", name);
            return;
        }
        doorModelDic.Load(name, path, type, model =>
        {
            model.SetParent(anchor.Owner.Parent);
            (model.Placement.Position, model.Placement.LocalRotation) = (anchor.Position, anchor.LocalRotation);
            model.Require<DoorTrigger>().Init(command, name, (int)type);
        });
    }

    void GetAllDoorAndTranpointPos()
    {
        doormap.Clear();
        foreach (var points in room.rooms)
        {
            var name = points.Owner.Name;
            var doors = Present(points.doorPos);
            foreach (var (index, anchor) in name == "n1" ? doors.Take(1) : doors)
                doormap.Add($"door_{name}_{index}", new(ModelInfo.ModelType.DOOR_TYPE, anchor!.Position));
            foreach (var (index, anchor) in Present(points.transitPointPos))
                doormap.Add($"hot_{name}_{index}", new(ModelInfo.ModelType.HOTPOINT_TYPE, anchor!.Position));
        }

        static IEnumerable<(int, Placement?)> Present(Placement?[] anchors) =>
            anchors.Index().Where(anchor => anchor.Item is not null);
    }
}
