namespace Alderwake.Client.World;

/// <summary>The rooms of a scene, in the order of their indexes, and the anchors of the one that the player is in.</summary>
public sealed class CityRoom : Component
{
    [Wired]
    public RoomPoints[] rooms = [];

    RoomPoints? mCurrentRoom => rooms.ElementAtOrDefault(LoginProxy.Instance.markRoomIndex);

    public Placement? GetPlayerTran()
    {
        if (mCurrentRoom is null)
            Log.Warning($"{Stage.SceneName} has no room {LoginProxy.Instance.markRoomIndex}.");
        return mCurrentRoom?.playerPos;
    }

    public Placement? GetDoorPos(int index) => AnchorAt(mCurrentRoom?.doorPos, index);

    public Placement? GetTranpointPos(int index) => AnchorAt(mCurrentRoom?.transitPointPos, index);

    static Placement? AnchorAt(Placement?[]? anchors, int index) =>
        anchors?.ElementAtOrDefault(index < anchors.Length ? index : 0);
}
