namespace Alderwake.Engine.UI;

/// <summary>Turns what a widget paints in its own space, with y up, into quads of the window.</summary>
public sealed class Painter
{
    static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    internal Appearance Appearance;

    internal DrawList List { get; } = new();

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; internal set; }

    public void Fill(Rect box, Colour colour) => Paint(new() { Top = colour, Bottom = colour }, box);

    /// <summary>Stretches what <paramref name="look"/> shows over a box.</summary>
    public void Paint(in Quad look, Rect box) => Paint(look, box, Whole);

    /// <param name="source">The part of the picture, in fractions from its bottom left.</param>
    public void Paint(in Quad look, Rect box, Rect source)
    {
        if (!box.IsEmpty)
            Paint(look, Corners.Of(box), Corners.Of(source));
    }

    public void Paint(in Quad look, Corners corners, Corners source) =>
        List.Add(
            look with
            {
                Corners = corners.Through(Appearance.ToWindow),
                Source = source.Through(new(1, 0, 0, -1, 0, 1)),
                Top = Shaded(look.Top),
                Bottom = Shaded(look.Bottom),
                Grey = look.Grey || Appearance.Grey,
                Clip = Appearance.Clip,
            }
        );

    /// <summary>Keeps the picture's border at its size and stretches the rest; a box too small shrinks the border.</summary>
    public void PaintSliced(in Quad look, Rect box)
    {
        var (size, border) = (look.Picture!.Size, look.Picture.Border);
        var shrink = Vector2.Min(Vector2.One, box.Size / Vector2.Max(border.Total, new(float.Epsilon)));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * shrink, box.Max - high * shrink, box.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            Paint(look, Cell(cuts, x, y), Cell(parts, x, y));
    }

    /// <summary>Paints the part of a box that a clock's hand sweeps from twelve in a fraction of its round.</summary>
    public void PaintSwept(in Quad look, Rect box, float fraction, bool clockwise)
    {
        var toBox = Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min);
        for (var eighth = 0; eighth < fraction * 8; eighth++)
        {
            var end = Rim(Math.Min((eighth + 1) / 8f, fraction));
            var slice = new Corners(new(0.5f), Rim(eighth / 8f), end, end);
            Paint(look, slice.Through(toBox), slice);
        }

        Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau * (clockwise ? 1 : -1));
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
        }
    }

    /// <summary>Paints laid-out words from their top left, all outlines before the letters.</summary>
    /// <param name="shares">How much shows of each glyph, by its place in the layout; all of every one when empty.</param>
    public void PaintText(TextLayout text, Vector2 origin, in TextInk ink, ReadOnlySpan<float> shares = default)
    {
        var alpha = ink.Top.A;
        var look = new Quad
        {
            Kind = QuadKind.Glyph,
            Bold = text.Style.Bold,
            Resolution = text.Style.Size * Scale,
        };
        if (ink.Outline > 0)
        {
            var edge = ink.OutlineColour with { A = ink.OutlineColour.A * alpha };
            PaintGlyphs(
                text,
                origin,
                look with
                {
                    Outline = ink.Outline * Scale,
                    Top = edge,
                    Bottom = edge,
                },
                false,
                shares
            );
        }
        PaintGlyphs(text, origin, look with { Top = ink.Top, Bottom = ink.Bottom with { A = alpha } }, true, shares);
    }

    void PaintGlyphs(TextLayout text, Vector2 origin, in Quad plain, bool tagged, ReadOnlySpan<float> shares)
    {
        var (size, alpha) = (text.Style.Size, plain.Top.A);
        var glyphs = text.Glyphs;
        for (var i = 0; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            var share = i < shares.Length ? shares[i] : 1;
            if (glyph.IsBlank || share <= 0)
                continue;
            var quad = plain with { CodePoint = glyph.CodePoint };
            if (tagged && glyph.Colour is { } own)
                quad = quad with { Top = own with { A = own.A * alpha }, Bottom = own with { A = own.A * alpha } };
            if (share < 1)
                quad = quad with
                {
                    Top = quad.Top with { A = quad.Top.A * share },
                    Bottom = quad.Bottom with { A = quad.Bottom.A * share },
                };
            Paint(quad, Rect.Sized(origin + glyph.Pen, new(size)));
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));

    Colour Shaded(Colour colour)
    {
        var shade = Appearance.Shade;
        return new(colour.R * shade, colour.G * shade, colour.B * shade, colour.A * Appearance.Opacity);
    }
}
