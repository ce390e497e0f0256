namespace Alderwake.Engine.UI;

/// <summary>A component of the interface: its object is placed by a rectangle.</summary>
[PlacedBy<Rectangle>]
public abstract class Element : Component
{
    public Rectangle Rectangle => (Rectangle)Placement;
}
