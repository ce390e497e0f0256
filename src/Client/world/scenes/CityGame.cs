/*
 * Runs one world scene from arrival to teardown. OnStarted loads the avatar and, without waiting
 * for it, sends a spaced series of requests; HandleEvent takes what arrives as events and hands it
 * to the methods that set up NPCs, doors, transit points and goods. The avatar may be absent when
 * an event comes, so the code that uses player allows for null. Death and position events move it
 * back to the anchor of the current room.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>Runs a world scene: it creates the avatar, asks the server what the room holds, and sets that up.</summary>
public sealed partial class CityGame : MVCBehavior
{
    const float SecondsBetweenRequests = 0.1f;
    const float ArrivalEffectSeconds = 3;
    const float SecondsUntilFadeIn = 3;

    readonly ViewSlot<arrowTips> arrowTipView = new(arrowTips.Path);

    [Wired]
    CityRoom room = null!;

    CityPlayer? player;

    /// <summary>
    /// A case that names a message type matches only when data is of that type; otherwise the event
    /// falls through to false. The whole-info refresh, death and award events are acted on and yet
    /// return false.
    /// </summary>
    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        switch (eventtype, data)
        {
            case (GAME_CITY_PLEASE_REFRESH_WHOLE_INFO_EVENT, _):
                StartSequence(RequestSceneInfo());
                return false;
            case (GAME_CITY_REFRESH_NPCS_INFO_EVENT, SceneNpcsMsg npcs):
                RefreshNpcsInfo(npcs);
                return true;
            case (GAME_CITY_REFRESH_DOORS_EVENT, SceneDoorsMsg doors):
                CreateDoors(doors);
                return true;
            case (GAME_CITY_REFRESH_TRANSIT_POINT_EVENT, SceneTransitPointMsg points):
                CreateTransitPoints(points);
                return true;
            case (GAME_CITY_REFRESH_GOODS_EVENT, SceneGoodsMsg goods):
                HandleSceneGoods(goods);
                return true;
            case (GAME_CITY_REMOVE_GOODS_EVENT or GAME_REMOVE_SCENE_GOODS_EVENT or NOTIFY_SCENE_GOODS_REMOVE_EVENT, _):
                RemoveSceneGoods(data as string);
                return true;
            // A chest shuts before it goes. One that has not arrived yet has nothing to shut.
            case (GAME_CITY_REMOVE_BOX_EVENT, string id) when npcModelDic.Find(id)?.Get<Chest>() is null:
                // Taking the id out of goodsDic as well keeps a box that is still waiting its turn
                // from being loaded later.
                RemoveSceneGoods(id);
                return true;
            case (GAME_GET_CURRENTSCENE_ALL_DOORS_AND_HOT_EVENT, _):
                GetAllDoorAndTranpointPos();
                return true;
            case (GAME_TOOLBAR_CAMERA_TIP_EVENT, _):
                showCameraArrowTips(data as string);
                return true;
            case (GAME_TOOLBAR_CAMERA_HIDE_EVENT, _):
                hideCameraArrowTips();
                return true;
            case (GAME_HANDLE_TMP_PLAYER_DIEAD_EVENT, _):
                HandlePlayerDiedEvent();
                return false;
            case (GAME_RESTORE_PLAYER_POSITION_EVENT, _):
                BackMainVillage();
                return true;
            case (GAME_AWARD_TIPS_ENABLE_EVENT, RewardTipsMsg marks):
                showAwardMainTips(marks);
                return false;
            case (GAME_CLEAR_ALL_GOODS_EVENT, _):
                // Takes the NPCs away along with the goods; door models are held apart and stay.
                DequenModel();
                return true;
            default:
                return false;
        }
    }

    protected override void OnStarted()
    {
        ModelManager.Instance.AsynLoadModel(UserData.Instance.playerHeroInfo?.CityModelPath, CreatePlayer);
        StartSequence(RequestSceneInfo());
    }

    protected override void OnDestroyed()
    {
        npcModelDic.Forget();
        doorModelDic.Forget();
    }

    static IEnumerable<Wait> RequestSceneInfo()
    {
        var scene = SceneInfoProxy.Instance;
        Action[] requests =
        [
            scene.RequestRefreshIconInfo,
            scene.RefreshTeam,
            scene.RequestRefreshNpcInfo,
            scene.RequestRefreshMonsterInfo,
            scene.RequestRefreshDoorsInfo,
            scene.RequestRefreshTransitPointInfo,
            scene.RequestRefreshSceneGoodsInfo,
            scene.RequestRefreshRoomCommandInfo,
            scene.RefreshOperates,
        ];
        // Nine requests go out 0.1 seconds apart, so the last leaves about 0.8 seconds after the
        // first.
        foreach (var request in requests)
        {
            request();
            yield return Wait.Seconds(SecondsBetweenRequests);
        }
    }

    void CreatePlayer(SceneObject model)
    {
        // The load can finish after the scene has gone; the model then goes back to the manager
        // instead of becoming an avatar in a dead scene.
        if (IsGone)
        {
            ModelManager.Instance.Enqueue(model);
            return;
        }
        var user = UserData.Instance;
        // Without a room or an anchor the avatar starts at the origin.
        model.Placement.Position = room.GetPlayerTran()?.Position ?? default;
        // Also kept in UserData, because the NPC buttons and the room triggers look the avatar up
        // there.
        var avatar = user.myPlayer = player = model.Add<CityPlayer>();
        ViewUtil.ShowMonsterName(
            model.Placement,
            user.UserName,
            avatar.GetModelHight,
            user.UserUniqueID,
            showBlood: true,
            user.CurrentHP,
            PlainPlate,
            $"{user.Level}",
            showTeam: TeamProxy.Instance.TeamState()
        );
        avatar.ShowOwnCircle();
        ViewUtil.ShowEffect(TemplatePathKey.PlayerBornCirclePath, ArrivalEffectSeconds, model.Placement, follows: true);

        GuideLookAt.Resume();
    }

    void HandlePlayerDiedEvent()
    {
        NetManager.Instance.SendBusinessContent("look");
        // Must come before BackMainVillage, which finds its anchor through this index; set later,
        // the player would return to the anchor of the room he died in.
        LoginProxy.Instance.markRoomIndex = 0;
        BackMainVillage();
        StartSequence(DiedPlayer());
        // Revive does not wait for the fade sequence started above, which shows the model only
        // after its 3 seconds.
        player?.Revive();
    }

    IEnumerable<Wait> DiedPlayer()
    {
        if (player?.Owner.Get<FadeModel>() is not { } fade)
            yield break;
        yield return Wait.Seconds(SecondsUntilFadeIn);
        fade.Show();
    }

    void BackMainVillage()
    {
        // With no anchor for the current room the player stays where he stands.
        if (room.GetPlayerTran() is { } spawn)
            player?.Owner.Require<Walker>().Teleport(spawn.Position);
    }

    static void showAwardMainTips(RewardTipsMsg marks) => OpenRewardView.instance?.SetRedFalse(marks.AllTipsFlag == 1);

    void hideCameraArrowTips() => arrowTipView.Close();

    /// <summary>
    /// Any other kind, null included, gives PointAt no target.
    /// </summary>
    void showCameraArrowTips(string? kind) =>
        arrowTips.PointAt(arrowTipView, kind == "changeCamera" ? Stage.FindComponent<LockCameraRot>() : null);
}
