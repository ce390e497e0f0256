/*
 * Lays out a column of buttons for one NPC and shuts itself when the player moves off. UIInit
 * builds the buttons and remembers the NPC's model, which OnFrame then measures against the
 * player's position.
 */
namespace Alderwake.Client.World;

/// <summary>The buttons of the NPC that the player stands at.</summary>
public sealed class NpcStateView1 : MVCBehavior
{
    const float cellWidth = 110;
    const float FarthestFromPlayer = 10;

    Placement? followTransform;

    /// <summary>The NPC whose buttons these are.</summary>
    public string? npcID { get; private set; }

    public void UIInit(FollowStateInfo info)
    {
        var entries = info.stateList ?? [];
        Owner.DestroyChildren();
        foreach (var (place, entry) in entries.Index())
            if (
                entry.headFuncType != NpcHeadFunc.NONE_STATE_TYPE
                && NpcFuncButton.Make(NpcFuncButton.NpcPath, Owner) is { } button
            )
            {
                button.Init(entry, 0);
                // Buttons run downwards: place 0 sits at y -55, place 1 at -165. A skipped entry
                // still uses up its place.
                button.Rectangle.At = new(50, -(place + 0.5f) * cellWidth);
            }
        var panel = (Rectangle)Placement;
        (panel.At, panel.Size) = (new(-500, -361), new(582, entries.Count * 130));
        npcID = info.uniqueID;
        followTransform = ModelSearch.Marked(info.uniqueID);
    }

    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != GameEventType.GAME_RIGHT_NPC_STATE_HIDDEN_EVENT)
            return false;
        Close();
        return true;
    }

    protected override void OnFrame()
    {
        // While there is no player avatar the distance test is passed over, and only a missing or
        // inactive model closes the panel.
        if (
            followTransform is not { Owner.ActiveInScene: true } model
            || UserData.Instance.myPlayer is { } player
                && Vector3.Distance(model.Position, player.Placement.Position) > FarthestFromPlayer
        )
            Close();
    }
}
