namespace Alderwake.Client.World;

/// <summary>The areas and monster rooms that a scene is laid out in.</summary>
public sealed class SceneRoom
{
    public string? mSceneName;
    public List<RoomAreaInfo> mAreaList = [];
    public List<MonsterRoomInfo> mRoomList = [];
}

/// <summary>The ground of one room: a square or a circle, with an inner and an outer edge.</summary>
public sealed class RoomAreaInfo
{
    public enum AreaType
    {
        SQUARE,
        CIRCLE,
    }

    public int mRoomIndex;
    public AreaType mAreaType;
    public Vector3 mCirclePoint;
    public float mOuterRadius = 5;
    public float mInnerRadius = 4;
    public Vector3 mOuterLeftLower;
    public Vector3 mOuterRightLower;
    public Vector3 mOuterLeftUp;
    public Vector3 mOuterRightUp;
    public Vector3 mInnerLeftLower;
    public Vector3 mInnerRightLower;
    public Vector3 mInnerLeftUp;
    public Vector3 mInnerRightUp;
}
