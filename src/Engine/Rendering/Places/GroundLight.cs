/*
 * Bakes the light on level ground into a grid of texels. The constructor fixes Origin, Width and
 * Height first, since all later steps read them. It then has Shadows draw two masks, one along the
 * sun's direction and one straight down, lets Shine add up the lamps, and merges the three into
 * Texels. Shadows flattens each prop onto the ground, fills its triangles through Cover and
 * softens the result with Blurred.
 */
using System.Runtime.CompilerServices;

namespace Alderwake.Engine.Rendering;

/// <summary>A picture, from above, of the light on the ground: sun, the shadows of props, and the pools round lamps.</summary>
public sealed class GroundLight
{
    /// <summary>The light that a full byte stands for.</summary>
    public const float Brightest = 2;

    const float TexelsPerUnit = 6;
    const float Margin = 12;

    [MethodImpl(LandscapeBaker.Hot)]
    internal GroundLight(Area level, Prop[] props, Lighting lighting, Lamp[] lamps)
    {
        Origin = level.Min - new Vector2(Margin);
        var texels = (level.Max + new Vector2(Margin) - Origin) * TexelsPerUnit;
        (Width, Height) = ((int)texels.X, (int)texels.Y);

        // Runs beside the next call: both only read the props and the grid's measures, and each
        // fills a mask of its own. Reading Result below waits for it.
        var sunless = Task.Run(() => Shadows(props, lighting.ToSun, blur: 1));
        // Light from straight above marks what lies right beneath a prop; the merge darkens that
        // by up to 16%, lamplight included.
        var covered = Shadows(props, Vector3.UnitY, blur: 3);
        var light = new Vector3[Width * Height];
        foreach (var lamp in lamps)
            Shine(lamp, light);

        // Texels without shadow, cover or lamplight keep the plain sunny value they are filled
        // with. Values are divided by Brightest when stored, so a light of 1 becomes the byte 128.
        var (shaded, sunny, shadows) = (lighting.On(Vector3.UnitY, 0), lighting.On(Vector3.UnitY), sunless.Result);
        Texels = new PackedColour[light.Length];
        Array.Fill(Texels, PackedColour.Of(sunny / Brightest));
        // The outermost texels stay sunny, as they are stretched over all the ground beyond.
        for (var row = 1; row < Height - 1; row++)
        for (var i = row * Width + 1; i < (row + 1) * Width - 1; i++)
            if (shadows[i] + covered[i] > 0 || light[i] != Vector3.Zero)
                Texels[i] = PackedColour.Of(
                    (Vector3.Lerp(sunny, shaded, shadows[i] / 255f) + light[i])
                        * ((1 - covered[i] / 255f * 0.16f) / Brightest)
                );
    }

    /// <summary>The least x and z that it covers.</summary>
    public Vector2 Origin { get; }

    /// <summary>
    /// Taken from the whole texels, so it can be a little less than the area asked for.
    /// </summary>
    public Vector2 Size => new Vector2(Width, Height) / TexelsPerUnit;
    public int Width { get; }
    public int Height { get; }

    /// <summary>Row by row, from the least z.</summary>
    public PackedColour[] Texels { get; }

    /// <summary>
    /// The half texel puts whole numbers at texel centres, which Cover relies on; Shine adds it
    /// back.
    /// </summary>
    Vector2 ToTexels(Vector3 point) => (new Vector2(point.X, point.Z) - Origin) * TexelsPerUnit - new Vector2(0.5f);

    /// <summary>How much of a light from one direction the props keep from each texel.</summary>
    [MethodImpl(LandscapeBaker.Hot)]
    byte[] Shadows(Prop[] props, Vector3 toLight, int blur)
    {
        var mask = new byte[Width * Height];
        // One buffer, as long as the largest prop needs, serves them all; without props its length
        // is 0.
        var cast = new Vector2[props.Select(prop => prop.Mesh.Vertices.Length).DefaultIfEmpty().Max()];
        // Scaled to a y of 1, so that subtracting it times a height drops a point to the prop's
        // footing. Light from (1, 2, 0) moves a point 4 above the footing by -2 in x.
        var slant = toLight / toLight.Y;
        foreach (var prop in props)
        {
            var corners = prop.Mesh.Vertices;
            for (var i = 0; i < corners.Length; i++)
            {
                var point = Vector3.Transform(corners[i].Position, prop.Matrix);
                cast[i] = ToTexels(point - slant * Math.Max(point.Y - prop.Footing, 0));
            }
            var indices = prop.Mesh.Indices;
            // The first corner's glow decides for the whole face: shining faces cast no shadow.
            for (var i = 0; i < indices.Length; i += 3)
                if (corners[(int)indices[i]].Glow < 0.5f)
                    Cover(mask, cast[indices[i]], cast[indices[i + 1]], cast[indices[i + 2]]);
        }
        // Along the rows, then down the columns, which together average a square: 3 by 3 texels
        // for a blur of 1, 7 by 7 for 3.
        return Blurred(Blurred(mask, blur, 1), blur, Width);
    }

    [MethodImpl(LandscapeBaker.Hot)]
    void Cover(byte[] mask, Vector2 a, Vector2 b, Vector2 c)
    {
        // Faces turned from the light lie within the shadow of those turned to it.
        if ((b.X - a.X) * (c.Y - a.Y) >= (b.Y - a.Y) * (c.X - a.X))
            return;
        // Three swaps order the corners by y. They must follow the test above, which depends on
        // the original order.
        if (a.Y > b.Y)
            (a, b) = (b, a);
        if (b.Y > c.Y)
            (b, c) = (c, b);
        if (a.Y > b.Y)
            (a, b) = (b, a);
        // Never divides by zero: it is only called for rows from the edge's upper end to just
        // before its lower one.
        static float Along(Vector2 from, Vector2 to, int row) =>
            from.X + (to.X - from.X) * (row - from.Y) / (to.Y - from.Y);
        for (var row = Math.Max((int)MathF.Ceiling(a.Y), 0); row < c.Y && row < Height; row++)
        {
            var (one, other) = (Along(a, c, row), row < b.Y ? Along(a, b, row) : Along(b, c, row));
            var from = Math.Max((int)MathF.Ceiling(Math.Min(one, other)), 0);
            // The end is exclusive, so triangles that share an edge neither overlap nor leave a
            // gap: 2.3 to 5 fills columns 3 and 4.
            var to = Math.Min((int)MathF.Ceiling(Math.Max(one, other)), Width);
            if (from < to)
                mask.AsSpan(row * Width + from, to - from).Fill(byte.MaxValue);
        }
    }

    [MethodImpl(LandscapeBaker.Hot)]
    static byte[] Blurred(byte[] mask, int radius, int stride)
    {
        // A separate array, as averaging in place would count values already blurred. Entries too
        // near either end of the array stay 0.
        var blurred = new byte[mask.Length];
        for (var i = radius * stride; i < mask.Length - radius * stride; i++)
        {
            var sum = 0;
            for (var step = -radius; step <= radius; step++)
                sum += mask[i + step * stride];
            if (sum > 0)
                blurred[i] = (byte)(sum / (radius * 2 + 1));
        }
        return blurred;
    }

    void Shine(Lamp lamp, Vector3[] light)
    {
        var (from, to) = (
            ToTexels(lamp.Position - new Vector3(lamp.Reach)),
            ToTexels(lamp.Position + new Vector3(lamp.Reach))
        );
        // Visits just the square round the lamp's reach, clipped to the picture. Light is added,
        // so pools of several lamps build up.
        for (var row = Math.Max((int)from.Y, 0); row < to.Y && row < Height; row++)
        for (var column = Math.Max((int)from.X, 0); column < to.X && column < Width; column++)
        {
            var spot = Origin + new Vector2(column + 0.5f, row + 0.5f) / TexelsPerUnit;
            light[row * Width + column] += lamp.LightAt(new Vector3(spot.X, 0, spot.Y));
        }
    }
}
