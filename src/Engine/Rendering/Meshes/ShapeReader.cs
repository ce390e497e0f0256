/*
 * Turns a tree of markup elements into the faces, joints, solids and lamps of one MeshBuilder. Add
 * finds the element's entry in Kinds, derives a brush (place, colours, joint) from the outer one,
 * and runs the entry's builder for each copy, then calls itself for the children with that copy's
 * brush. Joints are looked up in the builder's list as filled so far, so an element can only name
 * a joint that was declared before it.
 */
namespace Alderwake.Engine.Rendering;

/// <summary>Builds what the shape elements of a template describe.</summary>
sealed class ShapeReader(MeshBuilder mesh)
{
    static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// Group and Joint build nothing themselves: they only hand a brush to their children. The
    /// lambdas are static and take the reader as an argument, since one table serves all readers.
    /// </summary>
    static readonly Dictionary<string, (Action<ShapeReader, Markup, Brush> Build, string[] Attributes)> Kinds = new()
    {
        ["Group"] = (static (_, _, _) => { }, Attributes("")),
        ["Joint"] = (static (_, _, _) => { }, Attributes("")),
        ["Box"] = (static (self, shape, brush) => self.Box(shape, brush, 0), Attributes("size top lean")),
        ["Block"] = (static (self, shape, brush) => self.Box(shape, brush, 0.5f), Attributes("size top lean")),
        ["Ball"] = (static (self, shape, brush) => self.Ball(shape, brush), Turned("radius size rings")),
        ["Cone"] = (static (self, shape, brush) => self.Cone(shape, brush), Turned("radius height top")),
        ["Rod"] = (static (self, shape, brush) => self.Rod(shape, brush), Turned("from to radius end")),
        ["Lathe"] = (static (self, shape, brush) => self.Lathe(shape, brush), Turned("profile")),
        ["Prism"] = (static (self, shape, brush) => self.Prism(shape, brush), Attributes("outline depth")),
        ["Solid"] = (static (self, shape, brush) => self.Solid(shape, brush), Attributes("size radius")),
        ["Lamp"] = (static (self, shape, brush) => self.Lamp(shape, brush), Attributes("reach strength")),
    };

    public static bool IsShape(Markup element) => Kinds.ContainsKey(element.Name);

    /// <summary>Adds a shape as often as its <c>mirror</c>, <c>around</c> and <c>count</c> ask.</summary>
    public void Add(Markup shape, Brush outer)
    {
        if (!Kinds.TryGetValue(shape.Name, out var kind))
            throw shape.Mistake($"{shape.Name} is no shape");
        shape.Allow(kind.Attributes);
        // Vectors multiply from the left, so the scale works along the shape's own axes before the
        // turn.
        var placement =
            Matrix4x4.CreateScale(shape.Get("scale", Vector3.One))
            * Matrix4x4.CreateFromQuaternion(shape.Get("turn", Quaternion.Identity));
        var (at, step) = (shape.Get("at", Vector3.Zero), shape.Get("step", Vector3.Zero));
        // The three multiply: a mirrored shape with around 3 and count 2 is built 12 times,
        // children included. A count or around of 0 builds nothing.
        var (sides, around, count) = (
            shape.Get("mirror", false) ? 2 : 1,
            shape.Get("around", 1),
            shape.Get("count", 1)
        );
        outer = Dipped(outer, shape);

        for (var side = 0; side < sides; side++)
        {
            // The joint is looked up once for each side, after the flip, because the mirrored side
            // may hang from another joint. Negating Mirrored makes a mirror within a mirror use
            // the plain names again.
            var parent = OnJoint(side == 0 ? outer : outer.Moved(Flip) with { Mirrored = !outer.Mirrored }, shape);
            for (var turn = 0; turn < around; turn++)
            for (var copy = 0; copy < count; copy++)
            {
                // Set after scale and turn, so neither affects it, but the rotation round y does:
                // with at = (2, 0, 0) and around = 4, the second copy stands at (0, 0, -2) from
                // its parent.
                placement.Translation = at + step * copy;
                var brush = parent.Moved(placement * Matrix4x4.CreateRotationY(MathF.Tau * turn / around));
                // Each copy declares a joint of its own, before its children are built, so that
                // they hang from it.
                if (shape.Name == "Joint")
                    brush = brush with { Joint = Declare(shape, brush) };
                kind.Build(this, shape, brush);
                foreach (var child in shape.Children)
                    Add(child, brush);
            }
        }
    }

    static string[] Attributes(string own) =>
        Values.Words($"name at turn scale colour shade tip glow vary mirror around count step joint {own}");

    static string[] Turned(string own) => Attributes($"sides arc open rough seed {own}");

    /// <summary>
    /// Shade multiplies even an inherited colour, so 0.5 within 0.5 gives 0.25, while glow and vary
    /// replace the outer value. A shape with its own colour drops the inherited tip, unless it
    /// gives one too.
    /// </summary>
    static Brush Dipped(Brush outer, Markup shape)
    {
        var shade = new Vector4(new Vector3(shape.Get("shade", 1f)), 1);
        var colour = shape.Get<Colour?>("colour", null)?.Vector;
        var tip = shape.Get<Colour?>("tip", null)?.Vector ?? (colour is null ? outer.Tip : null);
        return outer with
        {
            Colour = (colour ?? outer.Colour) * shade,
            Tip = tip * shade,
            Glow = shape.Get("glow", outer.Glow),
            Vary = shape.Get("vary", outer.Vary),
        };
    }

    /// <summary>In the mirror, "ArmL" is "ArmR" and the other way round.</summary>
    static string SideOf(string joint, Brush brush) =>
        (brush.Mirrored, joint) switch
        {
            (true, [.. var limb, 'L']) => limb + 'R',
            (true, [.. var limb, 'R']) => limb + 'L',
            _ => joint,
        };

    /// <summary>
    /// At least one side, because Lathe divides by the number of sides.
    /// </summary>
    static Turning TurningOf(Markup shape) =>
        new(
            Math.Max(shape.Get("sides", 8), 1),
            shape.Get("arc", 360f),
            shape.Get("open", false),
            shape.Get("rough", 0f),
            shape.Get("seed", 0)
        );

    static Vector2[] Points(Markup shape, string name, int least) =>
        shape.Get<Vector2[]>(name) is var points && points.Length >= least
            ? points
            : throw shape.Mistake($"{name} needs at least {least} points");

    /// <summary>
    /// The brush still holds the outer joint here, which becomes the parent. A parent thus has a
    /// lower index than its children, as Model.Skin needs when it multiplies by the parent's
    /// finished matrix.
    /// </summary>
    int Declare(Markup joint, Brush brush)
    {
        if (mesh.Joints.Count == Mesh.MostJoints)
            throw joint.Mistake($"a mesh can have only {Mesh.MostJoints} joints");
        mesh.Joints.Add(new Joint(SideOf(joint.Get<string>("name"), brush), brush.Joint, brush.Matrix.Translation));
        return mesh.Joints.Count - 1;
    }

    /// <summary>A shape that names a joint goes on from that joint's pivot.</summary>
    Brush OnJoint(Brush brush, Markup shape)
    {
        if (shape["joint"] is not { } name)
            return brush;
        // The first joint of that name wins if several copies declared it.
        var index = mesh.Joints.FindIndex(joint => joint.Name == SideOf(name, brush));
        if (index < 0)
            throw shape.Mistake($"no joint {name} comes before this");
        // Only the position is replaced; the turn and scale of the outer brush stay.
        return brush with { Joint = index, Matrix = brush.Matrix with { Translation = mesh.Joints[index].Pivot } };
    }

    /// <summary>
    /// Primitives.Box is centred on the origin, so a lift of 0.5 stands it on its foot: a height of
    /// 2 then runs from 0 to 2.
    /// </summary>
    void Box(Markup shape, Brush brush, float lift)
    {
        var size = shape.Get<Vector3>("size");
        brush = brush.Moved(Matrix4x4.CreateTranslation(0, size.Y * lift, 0));
        mesh.Box(brush, size, shape.Get("top", Vector2.One), shape.Get("lean", Vector2.Zero));
    }

    void Ball(Markup shape, Brush brush)
    {
        // A size is the full extent and wins over a radius: (2, 4, 2) gives radii (1, 2, 1), which
        // stretch a ball of radius one.
        var radii = shape.Has("size") ? shape.Get<Vector3>("size") / 2 : shape.Get<Vector3>("radius");
        var profile = Primitives.BallProfile(shape.Get("rings", 5));
        mesh.Lathe(brush.Moved(Matrix4x4.CreateScale(radii)), profile, TurningOf(shape));
    }

    void Cone(Markup shape, Brush brush) =>
        mesh.Lathe(
            brush,
            [new(shape.Get<float>("radius"), 0), new(shape.Get("top", 0f), shape.Get<float>("height"))],
            TurningOf(shape)
        );

    void Rod(Markup shape, Brush brush)
    {
        var (from, radius) = (shape.Get("from", Vector3.Zero), shape.Get<float>("radius"));
        var way = shape.Get<Vector3>("to") - from;
        // Lathe builds upwards along y; the quarter turn lays that along z, for Facing to point it
        // from one end to the other.
        var along = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateFromQuaternion(Rotations.Facing(way));
        along.Translation = from;
        mesh.Lathe(brush.Moved(along), [new(radius, 0), new(shape.Get("end", radius), way.Length())], TurningOf(shape));
    }

    void Lathe(Markup shape, Brush brush) => mesh.Lathe(brush, Points(shape, "profile", 2), TurningOf(shape));

    void Prism(Markup shape, Brush brush) => mesh.Prism(brush, Points(shape, "outline", 3), shape.Get<float>("depth"));

    void Solid(Markup shape, Brush brush)
    {
        var round = shape.Has("radius");
        // A round solid takes x and z from twice the radius, and its height is 3 whatever y was
        // given.
        var size = round ? (shape.Get<Vector3>("radius") * 2) with { Y = 3 } : shape.Get<Vector3>("size");
        mesh.Solids.Add(new Solid(Vector3.Zero, size, 0, round).Moved(brush.Matrix));
    }

    void Lamp(Markup shape, Brush brush) =>
        mesh.Lamps.Add(
            new Lamp(
                brush.Matrix.Translation,
                brush.Colour.AsVector3() * shape.Get("strength", 1f),
                shape.Get<float>("reach")
            )
        );
}
