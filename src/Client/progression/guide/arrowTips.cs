namespace Alderwake.Client.Progression;

/// <summary>The arrow that points a new player at a control.</summary>
public sealed class arrowTips : Component
{
    public const string Path = "Prefabs/Effects/tipsCommon";

    /// <summary>Moves the slot's arrow to a control. With no control to point at, it stays as it is.</summary>
    public static void PointAt(ViewSlot<arrowTips> slot, Component? control)
    {
        if (control is null)
            return;
        slot.Close();
        slot.Show(control.Owner, arrow => arrow.Owner.SiblingIndex = 0);
    }
}
