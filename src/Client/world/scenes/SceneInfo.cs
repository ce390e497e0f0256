namespace Alderwake.Client.World;

/// <summary>Where the player is. Reading it changes nothing; <see cref="WritePlayerState"/> notes it in <see cref="UserData"/>.</summary>
public sealed class SceneInfo
{
    public SceneInfo(string text)
    {
        var fields = Fields.Split(text, MsgConstant.SecondChar);
        if (fields.Has(0))
            SceneName = Describe.Localised(fields.Sub(0, '-') is { Count: >= 2 } name ? name[1] : fields[0]);
        else
            Debug.LogError("缺少房间id=key对应房间名字");

        SceneID = fields.TextOrNull(1);
        if (SceneID is null)
            Debug.LogError("缺少场景 SceneID=房间所处scene");

        SceneMusic = fields.TextOrNull(2);
        var location = fields.Sub(3, MsgConstant.ThirdChar);
        CurrentSceneName = location.TextOrNull(0);
        LastRoomIndex = location.Int(2);
        CurrentMapKey = location.TextOrNull(3);
        roomID = location.Sub(3, '/').TextOrNull(1);
        roomId = location.TextOrNull(1);
        areaId = fields.TextOrNull(4);
    }

    readonly string? roomId;
    readonly string? areaId;

    /// <summary>The room's name as the player reads it.</summary>
    public string SceneName { get; set; } = "";

    /// <summary>The server's id of the scene.</summary>
    public string? SceneID { get; set; }

    public string? SceneMusic { get; set; }

    /// <summary>The client scene that shows it.</summary>
    public string? CurrentSceneName { get; set; }

    public int LastRoomIndex { get; set; }

    /// <summary>"scene/room".</summary>
    public string? CurrentMapKey { get; set; }

    public string? roomID { get; set; }

    /// <summary>Notes the scene, room, area and music, where the record names them.</summary>
    public void WritePlayerState(UserData user)
    {
        user.BkMusic = SceneMusic ?? user.BkMusic;
        user.CurrentSceneID = CurrentSceneName ?? user.CurrentSceneID;
        user.CurrentRoomID = roomId ?? user.CurrentRoomID;
        user.AreaId = areaId ?? user.AreaId;
    }
}
