namespace Alderwake.Client.World;

/// <summary>A map of the scene, with markers for the player, the team, the doors and the task last looked at.</summary>
public sealed class MapArrow : MVCBehavior
{
    const float BlinkRate = 5;

    [Wired]
    Image cityplayer = null!;

    [Wired]
    Rectangle[] netplayers = [];

    [Wired]
    Rectangle taskTrans = null!;

    [Wired]
    Template doorMarker = null!;

    [Wired]
    Template transitMarker = null!;

    /// <summary>Left out where something else draws the picture.</summary>
    [Wired]
    Image? mapImage = null;

    SMapData? sMapData;
    bool playerneedmove;
    bool doorsMarked;

    /// <summary>Where the player's arrow stands, from the lower left corner.</summary>
    public Vector2 PlayerPoint => cityplayer.Rectangle.At;

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.EEEEEEEEEEEEEEEEEEEEE)
            return false;
        // Every open map hears it: the HUD's, and the one that the task list may be showing.
        if (data is Vector2 place)
            ShowTaskPos(place.X, place.Y);
        return true;
    }

    public void ShowTaskPos(float x, float y)
    {
        TaskMark.Current.Put(new(x, y));
        MarkTask();
    }

    /// <summary>Takes the task's marker off every map, once the task is given up.</summary>
    public static void HideTaskPos()
    {
        TaskMark.Current.Clear();
        foreach (var map in Stage.FindComponents<MapArrow>())
            map.MarkTask();
    }

    /// <summary>Where the task's star stands, from the lower left corner; none when it is not shown.</summary>
    public Vector2? TaskPoint => taskTrans.Owner.Active ? taskTrans.At : null;

    /// <summary>Where a place of the world lies on this map, from its lower left corner.</summary>
    public Vector2? OnMap(Vector3 world) =>
        sMapData is { } map
            ? new Vector2((world.X - map.Dvaluex) / map.Mapx, (world.Z - map.Dvaluey) / map.Mapy)
                * ((Rectangle)Placement).Size
            : null;

    protected override void OnCreated()
    {
        var row = DataManager.Instance.RetriveMapDataBySceneName(LoadSceneUtil.NextSceneName);
        sMapData = row is { Mapx: not 0, Mapy: not 0 } ? row : null;
        playerneedmove = sMapData is not null && sMapData.Scenename == LoadSceneUtil.NextSceneName;
        if (sMapData is null)
            Log.Warning($"There is no map of {LoadSceneUtil.NextSceneName}.");
    }

    protected override void OnStarted() => mapImage?.Show(sMapData?.mapImagePath);

    protected override void OnFrame()
    {
        MarkTask();
        // The doors are listed when the avatar is created, which on the HUD is after the map has started.
        if (UserData.Instance.myPlayer?.Placement is not { } player)
            return;
        if (!doorsMarked)
            MarkDoors();
        if (playerneedmove)
        {
            Put(cityplayer.Rectangle, player.Position);
            cityplayer.Rectangle.Angle = -player.Angles.Y;
            cityplayer.Alpha = 1 - Math.Clamp(MathF.Sin(BlinkRate * Clock.Now) + 0.5f, 0, 1);
        }
        var mateList = TeamProxy.Instance.teamInfoList;
        for (var i = 0; i < netplayers.Length; i++)
            if (i < mateList.Count)
                Put(netplayers[i], mateList[i].teamMatePos);
            else
                netplayers[i].Owner.Active = false;
    }

    void MarkDoors()
    {
        doorsMarked = true;
        foreach (var (type, position) in CityGame.doormap.Values)
        {
            var marker = (type == ModelInfo.ModelType.DOOR_TYPE ? doorMarker : transitMarker).Instantiate();
            marker.SetParent(cityplayer.Owner.Parent);
            marker.SiblingIndex = 0;
            Put((Rectangle)marker.Placement, position);
        }
    }

    /// <summary>The star follows the task, which may have been marked before this map opened.</summary>
    void MarkTask()
    {
        if (TaskMark.Current.Here is { } place)
            Put(taskTrans, new(place.X, 0, place.Y));
        else
            taskTrans.Owner.Active = false;
    }

    /// <summary>Markers count from the map's lower left corner.</summary>
    void Put(Rectangle marker, Vector3 world)
    {
        marker.Owner.Active = sMapData is not null;
        if (OnMap(world) is { } point)
            marker.At = point;
    }
}
