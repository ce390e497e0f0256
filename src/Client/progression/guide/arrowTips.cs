namespace Alderwake.Client.Progression;

/// <summary>The arrow that points a new player at a control.</summary>
public sealed class arrowTips : Component
{
    public const string Path = "Prefabs/Effects/tipsCommon";

    /// <summary>
    /// Moves the slot's arrow to a control, from its left or, for a control with a neighbour at its left, from above.
    /// With no control to point at, it stays as it is.
    /// </summary>
    public static void PointAt(ViewSlot<arrowTips> slot, Component? control, bool fromAbove = false)
    {
        if (control is null)
            return;
        slot.Close();
        slot.Show(control.Owner, arrow =>
        {
            arrow.Owner.SiblingIndex = 0;
            var place = (Rectangle)arrow.Owner.Placement;
            // Turned a quarter about its tip, the arrow lies over the control and points down at it.
            (place.Anchor, place.Angle) = fromAbove ? (Anchor.Point(0.5f, 1), -90f) : (Anchor.Left, 0f);
        });
    }
}
