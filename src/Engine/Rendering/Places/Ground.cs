/*
 * Builds the floor as a grid of nudged triangles, each cut along the outlines of the patches it
 * meets. The constructor reads the markup and stacks the patches from lowest to topmost; Build
 * sends the pavings to the sink, then passes two triangles for each cell to Paint, which works
 * down the stack and sends on coloured pieces. Cells that share a corner each work it out anew, so
 * it must depend on column and row alone or the floor would tear.
 */
using System.Runtime.CompilerServices;

namespace Alderwake.Engine.Rendering;

/// <summary>The floor of a landscape: level where one can walk, with hills round it, and painted with patches.</summary>
sealed class Ground
{
    const float Cell = 1.8f;

    readonly (Vector3 First, Vector3 Second) colours;
    readonly float margin;
    readonly float hills;
    readonly Patch[] patches;

    public Ground(Markup element)
    {
        element.Allow("from", "to", "colour", "second", "margin", "hills");
        Level = Area.Read(element);
        var colour = element.Get<Colour>("colour");
        colours = (colour.Vector.AsVector3(), element.Get("second", colour).Vector.AsVector3());
        (margin, hills) = (element.Get("margin", 30f), element.Get("hills", 0f));

        var children = element.Children.ToLookup(child => child.Name == "Paving");
        Pavings = [.. children[true].Select(child => new Paving(child))];
        var fills = children[false].Select(Patch.Read).ToList();
        // Rims lie beneath all fills, so that paths run into each other without a seam.
        patches = [.. fills.Select(fill => fill.Rim).OfType<Patch>(), .. fills];
        // Rims are left out, so things may grow on them.
        Bare = [.. fills.Select(fill => fill.Area), .. Pavings.Select(paving => paving.Area)];
    }

    /// <summary>Receives a convex face whose corners run clockwise from above.</summary>
    public delegate void FaceSink(ReadOnlySpan<Vector3> corners, Vector3 colour);

    /// <summary>The part that lies at height 0.</summary>
    public Area Level { get; }

    /// <summary>Where nothing grows.</summary>
    public Area[] Bare { get; }

    Paving[] Pavings { get; }

    public float HeightAt(Vector2 point)
    {
        // Flat up to two cells (3.6) beyond the level part, then a smooth climb over 0.8 of the
        // margin. With a margin of 30 it is half done at 15.6 and complete at 27.6.
        var climb = Math.Clamp((Level.DistanceTo(point) - Cell * 2) / (margin * 0.8f), 0, 1);
        return climb <= 0 ? 0 : hills * climb * climb * (3 - 2 * climb) * (0.35f + Dice.Drift(1, point / 14));
    }

    public void Build(FaceSink sink)
    {
        foreach (var paving in Pavings)
            paving.Build(sink);

        var origin = Level.Min - new Vector2(margin);
        // A fraction of a cell still gets a whole one from the loops below: a width of 80 makes
        // 44.4 cells, so 45 columns.
        var cells = (Level.Max + new Vector2(margin) - origin) / Cell;
        Vector3 Corner(int column, int row)
        {
            var nudge = new Vector2(Dice.Swing(2, column, row), Dice.Swing(3, column, row)) * 0.27f;
            var point = origin + (new Vector2(column, row) + nudge) * Cell;
            return new(point.X, HeightAt(point), point.Y);
        }

        for (var row = 0; row < cells.Y; row++)
        for (var column = 0; column < cells.X; column++)
        {
            var (a, b) = (Corner(column, row), Corner(column, row + 1));
            var (c, d) = (Corner(column + 1, row + 1), Corner(column + 1, row));
            // Moving each name on by one cuts the cell along its other diagonal and keeps the
            // direction of its corners.
            if (Dice.Roll(4, column, row) < 0.5f)
                (a, b, c, d) = (b, c, d, a);
            Paint([a, b, c], patches.Length, 1 + 0.022f * Dice.Swing(5, column, row), sink);
            Paint([a, c, d], patches.Length, 1 + 0.022f * Dice.Swing(6, column, row), sink);
        }
    }

    /// <summary>Cuts a face along the outline of the topmost patch that touches it, and hands the rest further down.</summary>
    [MethodImpl(LandscapeBaker.Hot)]
    void Paint(ReadOnlySpan<Vector3> face, int layers, float shade, FaceSink sink)
    {
        var spot = new Vector2(face[0].X, face[0].Z);
        // Only the first corner is tested, so the margin must exceed the length of a triangle's
        // sides; a plain cell's diagonal is about 2.5, against 5.4 here.
        while (layers > 0 && !patches[layers - 1].Area.MayReach(spot, Cell * 3))
            layers--;
        if (layers == 0)
        {
            // A mix up to 0.25 is wholly the first colour, and from 0.75 wholly the second.
            var mix = Dice.Drift(7, spot / 9) * 0.7f + Dice.Drift(8, spot / 3.5f) * 0.3f;
            sink(face, Vector3.Lerp(colours.First, colours.Second, Math.Clamp(mix * 2 - 0.5f, 0, 1)) * shade);
            return;
        }

        var patch = patches[layers - 1];
        // Each corner adds at most itself and one crossing to a list, hence twice the length.
        Span<Vector3> inside = stackalloc Vector3[face.Length * 2];
        Span<Vector3> outside = stackalloc Vector3[face.Length * 2];
        var (insiders, outsiders) = (0, 0);
        // Starting from the last corner includes the closing edge.
        var (from, before) = (face[^1], patch.DistanceTo(face[^1]));
        foreach (var to in face)
        {
            var distance = patch.DistanceTo(to);
            // Distances of 1 and -3 put the crossing a quarter of the way along. Both pieces get
            // the same point, so no gap opens between them.
            if (before < 0 != distance < 0)
                inside[insiders++] = outside[outsiders++] = Vector3.Lerp(from, to, before / (before - distance));
            if (distance < 0)
                inside[insiders++] = to;
            else
                outside[outsiders++] = to;
            (from, before) = (to, distance);
        }
        if (insiders > 0)
            sink(inside[..insiders], patch.Colour * shade);
        if (outsiders > 0)
            Paint(outside[..outsiders], layers - 1, shade, sink);
    }
}
