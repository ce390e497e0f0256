/*
 * Covers the rectangle round its area with a grid of tiles, and hands those that are kept to the
 * sink as faces of four corners. Chance is keyed by grid position, which lets tiles agree on the
 * corners between them.
 */
namespace Alderwake.Engine.Rendering;

/// <summary>Flagstones laid over an area. With a <c>share</c> under 1, more and more are missing towards its edge.</summary>
sealed class Paving
{
    const float Lift = 0.012f;

    readonly Vector3 colour;
    readonly float tile;
    readonly float rough;
    readonly float share;

    public Paving(Markup element)
    {
        element.Allow([.. Area.Attributes, "colour", "tile", "rough", "share"]);
        Area = Area.Read(element);
        colour = element.Get<Colour>("colour").Vector.AsVector3();
        (tile, rough, share) = (element.Get("tile", 1f), element.Get("rough", 0.05f), element.Get("share", 1f));
    }

    public Area Area { get; }

    public void Build(Ground.FaceSink sink)
    {
        // A part of a tile still gets a row or column: 3.5 tiles across make 4 columns.
        var tiles = (Area.Max - Area.Min) / tile;
        for (var row = 0; row < tiles.Y; row++)
        for (var column = 0; column < tiles.X; column++)
        {
            var centre = Area.Min + new Vector2(column + 0.5f, row + 0.5f) * tile;
            var depth = -Area.DistanceTo(centre);
            // The limit rises from the share at the edge to 1 at a depth of 2: a share of 0.5
            // gives 0.75 at depth 1.
            if (depth < 0 || Dice.Roll(10, column, row) > share + depth * (1 - share) / 2)
                continue;
            // Neighbours share their uneven corners, and each draws back from them to leave a joint.
            Vector3 Corner(int x, int z)
            {
                var nudge = new Vector2(Dice.Swing(11, column + x, row + z), Dice.Swing(12, column + x, row + z));
                var point = centre + (new Vector2(x - 0.5f, z - 0.5f) + nudge * rough) * tile * 0.94f;
                return new(point.X, Lift, point.Y);
            }
            // This order makes the face's normal point up, which the baker needs to light it by
            // its slope.
            sink(
                [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)],
                colour * (1 + 0.09f * Dice.Swing(13, column, row))
            );
        }
    }
}
