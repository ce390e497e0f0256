namespace Alderwake.Engine.UI;

/// <summary>
/// Lifts a rectangle, with all under it, out of the interface's order into the world's: it is painted among the
/// billboards by how far its point lies from the camera, over what is further and under what is nearer, and under all
/// the rest of the interface. Hit testing keeps the interface's order.
/// </summary>
public sealed class StandsInWorld : Element
{
    /// <summary>The place in the world that it shows something of.</summary>
    public Vector3 Point { get; set; }
}
