namespace Alderwake.Client.World;

/// <summary>Rides above a model's head, carrying either its marks or its speech bubble.</summary>
public sealed class NpcStateView : View
{
    const float cellWidth = 110;
    const float modelHeight = 2;
    const float diffHight = 0.5f;

    /// <summary>Canvas units between what floats over a head and a name that it keeps off.</summary>
    const float Spacing = 12;

    /// <summary>How many names it climbs over at most; more would take it far from whom it belongs to.</summary>
    const int MostClimbs = 8;

    /// <summary>The model that it rides on.</summary>
    public Placement? followTransform { get; private set; }

    /// <summary>The layer of the name plates, whose plates are kept by bearer.</summary>
    HeroTopViews? plates;

    bool carriesBubble;

    /// <summary>Called once when it goes back to the pool, from where another model may get it.</summary>
    public Action? Dismounted { get; set; }

    Rectangle myRectTran => (Rectangle)Placement;

    public void Init(FollowStateInfo info)
    {
        var entries = info.stateList ?? [];
        carriesBubble = false;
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
        carriesBubble = true;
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
        var view = camera.View;
        var head = model.Position + Vector3.UnitY * (modelHeight * model.Scale.Y + diffHight);
        var position = view.ToViewport(head);
        // Drawn by its distance among the plates, so that one who stands nearer covers it.
        Owner.Require<StandsInWorld>().Point = head;
        var parent = (Rectangle)Placement.Parent!;
        var at = parent.Box.Min + position.AsVector2() * parent.Box.Size;
        plates = plates.IfLive();
        var plate = plates?.PlateOn(model);
        // Marks sit above the name, never over it, whatever the model's height.
        if (plate is not null && view.ToViewport(plate.Placement.Position) is { Z: > 0 } name)
            at.Y = Math.Max(at.Y, parent.Box.Min.Y + name.Y * parent.Box.Size.Y + plate.NameTop);
        myRectTran.At = at;
        myRectTran.Opacity = position.Z > 0 ? 1 : 0;
        if (position.Z > 0 && plates is not null)
            KeepOffNames(plates.InView(view), plate?.Drawn(view)?.Box, position.Z, parent);
    }

    /// <summary>
    /// Moves it off the names of others, further away, that it would cover: a mark to beside its own name, where it
    /// still reads as hers, or else, as a bubble, up over them.
    /// </summary>
    void KeepOffNames(PlatesInView names, Rect? ownName, float depth, Rectangle parent)
    {
        if (DrawnBox(Owner) is not { } drawn || names.Covered(drawn, depth, followTransform) is not { } top)
            return;
        var gap = Spacing * Screen.Scale;
        if (!carriesBubble && ownName is { } name)
        {
            var level = name.Centre.Y - drawn.Centre.Y;
            foreach (var aside in (ReadOnlySpan<float>)[name.Max.X + gap - drawn.Min.X, name.Min.X - gap - drawn.Max.X])
                if (names.Covered(Moved(drawn, new(aside, level)), depth, followTransform) is null)
                {
                    Shift(new(aside, level), parent);
                    return;
                }
        }
        // Straight up, so that it stays over whom it belongs to, and never out of the window.
        var rise = 0f;
        for (var climb = 0; climb < MostClimbs && top - gap - drawn.Height >= 0; climb++)
        {
            rise = top - gap - drawn.Max.Y;
            if (names.Covered(Moved(drawn, new(0, rise)), depth, followTransform) is not { } higher)
                break;
            top = higher;
        }
        Shift(new(0, rise), parent);
    }

    /// <summary>Moves it by so many pixels of the window, with y down.</summary>
    void Shift(Vector2 by, Rectangle parent) =>
        myRectTran.At += new Vector2(by.X, -by.Y) * parent.Box.Width / parent.WindowRect.Width;

    static Rect Moved(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    /// <summary>Where its pictures are drawn in the window, pixels from the top left.</summary>
    static Rect? DrawnBox(SceneObject part)
    {
        Rect? drawn = part.Get<Image>() is { Enabled: true, Picture: not null } image
            ? image.Rectangle.WindowRect
            : null;
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveInScene && DrawnBox(children[i]) is { } inner)
                drawn = drawn is { } outer
                    ? new(Vector2.Min(outer.Min, inner.Min), Vector2.Max(outer.Max, inner.Max))
                    : inner;
        return drawn;
    }

    protected override void OnDisabled()
    {
        Dismounted?.Invoke();
        Dismounted = null;
    }

    void Follow(Placement? model, int cells)
    {
        followTransform = model;
        plates = plates.IfLive() ?? Stage.FindComponent<HeroTopViews>();
        Owner.DestroyChildren();
        myRectTran.Width = cellWidth * cells;
    }
}
