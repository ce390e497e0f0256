namespace Alderwake.Client.Combat;

/// <summary>Where the monsters of one room stand.</summary>
public sealed class MonsterRoomInfo
{
    public string? mRoomName;
    public List<MonsterPosInfo> mMonsterPosList = [];
}

/// <summary>One monster's post, and how far it strays.</summary>
public sealed class MonsterPosInfo
{
    public Vector3 mPos;
    public float mRadius;
    public int mAiType;
}
