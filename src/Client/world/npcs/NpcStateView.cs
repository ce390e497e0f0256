namespace Alderwake.Client.World;

/// <summary>Rides above a model's head, carrying either its marks or its speech bubble.</summary>
public sealed class NpcStateView : View
{
    const float cellWidth = 110;
    const float modelHeight = 2;
    const float diffHight = 0.5f;

    /// <summary>Frames between searches for the plate of a model that has none yet.</summary>
    const int SearchEvery = 30;

    Placement? followTransform;

    /// <summary>The name plate of the model followed, looked for again only now and then while it has none.</summary>
    ModelNameView? plate;
    int framesToSearch;

    /// <summary>Called once when it goes back to the pool, from where another model may get it.</summary>
    public Action? Dismounted { get; set; }

    Rectangle myRectTran => (Rectangle)Placement;

    public void Init(FollowStateInfo info)
    {
        var entries = info.stateList ?? [];
        Follow(ModelSearch.Marked(info.uniqueID), entries.Count);
        foreach (var (place, entry) in entries.Index())
            if (
                (int)entry.headFuncType is >= 32 and <= 48
                && NpcFuncButton.Make(NpcFuncButton.MarkPath, Owner) is { } mark
            )
            {
                mark.TopInit(entry);
                mark.Rectangle.At = new(cellWidth * (place + 0.5f), 0);
            }
    }

    public void ChatInit(NotifyChatContentMsg msg)
    {
        Follow(ModelSearch.Speaker(msg.npcID), cells: 1);
        if (followTransform is null)
            return;
        var isPlayer = followTransform.Owner.Tag is ConstTag.PlayerTag or ConstTag.NetPlayerTag;
        var bubble = Assets.Instantiate(
            isPlayer ? "Prefabs/Common/HeadView/ChatContent" : "Prefabs/Common/HeadView/ChatContent1"
        );
        bubble?.SetParent(Owner);
        bubble?.Require<ChatContentView>().ShowChat(msg);
    }

    protected override void OnLateFrame()
    {
        if (followTransform is not { Owner.ActiveInScene: true } model || Camera.Main is not { } camera)
        {
            Close();
            return;
        }
        var position = camera.WorldToViewport(
            model.Position + Vector3.UnitY * (modelHeight * model.Scale.Y + diffHight)
        );
        var parent = ((Rectangle)Placement.Parent!).Box;
        var at = parent.Min + position.AsVector2() * parent.Size;
        // Marks sit above the name, never over it, whatever the model's height.
        if (PlateOf(model) is { } plate && camera.WorldToViewport(plate.Placement.Position) is { Z: > 0 } name)
            at.Y = Math.Max(at.Y, parent.Min.Y + name.Y * parent.Size.Y + plate.NameTop);
        myRectTran.At = at;
        myRectTran.Opacity = position.Z > 0 ? 1 : 0;
    }

    // Every villager has a mark or a bubble over her, so a search of all the plates in each frame would grow with the
    // square of the crowd.
    ModelNameView? PlateOf(Placement model)
    {
        if (plate is { Owner.ActiveInScene: true } && plate.followTransform == model)
            return plate;
        plate = null;
        if (framesToSearch-- > 0)
            return null;
        framesToSearch = SearchEvery;
        return plate = Stage.FindComponents<ModelNameView>().Find(each => each.followTransform == model);
    }

    protected override void OnDisabled()
    {
        Dismounted?.Invoke();
        Dismounted = null;
    }

    void Follow(Placement? model, int cells)
    {
        (followTransform, plate, framesToSearch) = (model, null, 0);
        Owner.DestroyChildren();
        myRectTran.Width = cellWidth * cells;
    }
}
