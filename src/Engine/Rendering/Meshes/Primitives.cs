namespace Alderwake.Engine.Rendering;

/// <summary>The few forms that every mesh is put together from.</summary>
static class Primitives
{
    /// <summary>A box round the origin, whose lid is scaled by <paramref name="top"/> and shifted by <paramref name="lean"/>.</summary>
    public static void Box(this MeshBuilder mesh, in Brush brush, Vector3 size, Vector2 top, Vector2 lean)
    {
        var half = size / 2;
        Vector3 Low(int x, int z) => new(x * half.X, -half.Y, z * half.Z);
        Vector3 High(int x, int z) => new(x * half.X * top.X + lean.X, half.Y, z * half.Z * top.Y + lean.Y);
        mesh.Begin(brush, -half.Y, half.Y);
        mesh.Face(High(-1, -1), High(-1, 1), High(1, 1), High(1, -1));
        mesh.Face(Low(-1, -1), High(-1, -1), High(1, -1), Low(1, -1));
        mesh.Face(Low(1, -1), High(1, -1), High(1, 1), Low(1, 1));
        mesh.Face(Low(1, 1), High(1, 1), High(-1, 1), Low(-1, 1));
        mesh.Face(Low(-1, 1), High(-1, 1), High(-1, -1), Low(-1, -1));
        mesh.Face(Low(-1, -1), Low(1, -1), Low(1, 1), Low(-1, 1));
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, round the y axis.</summary>
    public static void Lathe(this MeshBuilder mesh, in Brush brush, Vector2[] profile, Turning turning)
    {
        int sides = turning.Sides;
        bool whole = turning.Arc >= 360;
        Vector3 Corner(int ring, int side)
        {
            side = whole ? side % sides : side;
            // A whole turn shows a flat side to the front; an arc is centred on the front.
            float angle = float.DegreesToRadians(turning.Arc) * (side - (whole ? 0.5f : sides / 2f)) / sides;
            var (radius, height) = (profile[ring].X, profile[ring].Y);
            var (x, z) = MathF.SinCos(angle);
            int corner = ring * sides + side;
            var dent = new Vector3(
                Dice.Swing(turning.Seed, corner, 0),
                Dice.Swing(turning.Seed, corner, 1),
                Dice.Swing(turning.Seed, corner, 2)
            );
            return new Vector3(x * radius, height, z * radius) + dent * (turning.Rough * radius);
        }

        mesh.Begin(brush, profile.Min(point => point.Y), profile.Max(point => point.Y));
        for (int ring = 1; ring < profile.Length; ring++)
        for (int side = 0; side < sides; side++)
        {
            var (a, b) = (Corner(ring - 1, side), Corner(ring - 1, side + 1));
            var (c, d) = (Corner(ring, side + 1), Corner(ring, side));
            if (turning.Rough == 0)
                mesh.Face(a, b, c, d);
            else
            {
                mesh.Face(a, b, c);
                mesh.Face(a, c, d);
            }
        }
        if (turning.Open || !whole)
            return;
        mesh.Face([.. Enumerable.Range(0, sides).Select(side => Corner(0, sides - side))]);
        mesh.Face([.. Enumerable.Range(0, sides).Select(side => Corner(profile.Length - 1, side))]);
    }

    /// <summary>The profile of a ball of radius one.</summary>
    public static Vector2[] BallProfile(int rings) =>
        [
            .. Enumerable
                .Range(0, rings + 1)
                .Select(ring => float.SinCosPi((float)ring / rings))
                .Select(turn => new Vector2(Math.Abs(turn.SinPi), -turn.CosPi)),
        ];

    /// <summary>An outline in x and y, which may be hollowed, drawn out along z. Without depth it is a two-sided leaf.</summary>
    public static void Prism(this MeshBuilder mesh, in Brush brush, Vector2[] outline, float depth)
    {
        List<Vector2> corners = [.. outline];
        if (corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Count])).Sum() < 0)
            corners.Reverse();
        Vector3 Front(Vector2 corner) => new(corner, depth / 2);
        Vector3 Back(Vector2 corner) => new(corner, -depth / 2);

        mesh.Begin(brush, corners.Min(corner => corner.Y), corners.Max(corner => corner.Y));
        for (int i = 0; i < corners.Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Count]);
            mesh.Face(Back(from), Back(to), Front(to), Front(from));
        }
        foreach (var (a, b, c) in Triangles(corners))
        {
            mesh.Face(Front(a), Front(b), Front(c));
            mesh.Face(Back(c), Back(b), Back(a));
        }
    }

    /// <summary>Cuts corners off an anticlockwise outline until none is left.</summary>
    static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(List<Vector2> corners)
    {
        for (int i = 0, misses = 0; corners.Count > 2 && misses < corners.Count; i = (i + 1) % corners.Count)
        {
            int tip = (i + 1) % corners.Count;
            var (a, b, c) = (corners[i], corners[tip], corners[(i + 2) % corners.Count]);
            bool Holds(Vector2 p) =>
                p != a
                && p != b
                && p != c
                && Cross(b - a, p - a) >= 0
                && Cross(c - b, p - b) >= 0
                && Cross(a - c, p - c) >= 0;
            if (Cross(b - a, c - b) < 0 || corners.Exists(Holds))
            {
                misses++;
                continue;
            }
            yield return (a, b, c);
            corners.RemoveAt(tip);
            misses = 0;
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/// <summary>How a profile is turned: through how many degrees, how unevenly, and whether its ends stay open.</summary>
readonly record struct Turning(int Sides, float Arc, bool Open, float Rough, int Seed);
