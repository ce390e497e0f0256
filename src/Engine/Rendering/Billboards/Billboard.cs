namespace Alderwake.Engine.Rendering;

/// <summary>
/// Something flat that marks its object's place in the world. It is measured in canvas units and keeps its size at
/// any distance, so it stays sharp; it is drawn over the world and under the interface.
/// </summary>
public abstract class Billboard : Visual
{
    /// <summary>From the object's place on the screen to its centre, with y up.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The distance from the camera at which it has faded away.</summary>
    public float Reach { get; set; } = 36;

    /// <summary>One of a higher order lies on top, even of nearer ones.</summary>
    public int Order { get; set; }

    /// <summary>Of several at one place, the one created later lies on top.</summary>
    internal long Serial { get; private set; }

    internal abstract void Paint(Painter painter);

    protected override void OnCreated() => Serial = Run.Shared<Billboards>().NextSerial();

    protected override void OnEnabled() => Run.Shared<VisualList<Billboard>>().Add(this);

    protected override void OnDisabled() => Run.Shared<VisualList<Billboard>>().Remove(this);
}
