namespace Alderwake.Client.World;

/// <summary>One room's anchors. Its trigger lies across the way in.</summary>
public sealed class RoomPoints : Component, ITriggerListener
{
    public int roomIndex;

    [Wired]
    public Placement playerPos = null!;

    [Wired]
    public Placement?[] doorPos = [];

    [Wired]
    public Placement?[] transitPointPos = [];

    public void OnTriggerEntered(Collider other)
    {
        // Other players' models have the same probe.
        if (other.Owner.Tag == ConstValue.PlayerTr && other.Owner.Parent == UserData.Instance.myPlayer?.Owner)
            LoginProxy.Instance.EnterRoom(roomIndex);
    }
}
