namespace Alderwake.Engine.Rendering;

/// <summary>An area of the ground in a colour of its own, with an uneven outline: a path, a yard, water.</summary>
sealed record Patch(Area Area, Vector3 Colour, float Rough, float Spread)
{
    const float RimWidth = 0.4f;

    /// <summary>A slightly larger patch that lies beneath it.</summary>
    public Patch? Rim { get; private init; }

    public static Patch Read(Markup element)
    {
        if (element.Name != "Patch")
            throw element.Mistake("the ground holds only <Patch> and <Paving>");
        element.Allow([.. Area.Attributes, "colour", "rim", "rough"]);
        var fill = new Patch(
            Area.Read(element),
            element.Get<Colour>("colour").Vector.AsVector3(),
            element.Get("rough", 0.4f),
            0
        );
        return element.Get<Colour?>("rim", null) is { } rim
            ? fill with
            {
                Rim = fill with { Colour = rim.Vector.AsVector3(), Spread = RimWidth },
            }
            : fill;
    }

    public float DistanceTo(Vector3 point)
    {
        var spot = new Vector2(point.X, point.Z);
        return Area.DistanceTo(spot) - Spread + Rough * (Dice.Drift(9, spot / 2.5f) * 2 - 1);
    }
}
