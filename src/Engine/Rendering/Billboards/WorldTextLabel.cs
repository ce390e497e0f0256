using System.Diagnostics.CodeAnalysis;

namespace Alderwake.Engine.Rendering;

/// <summary>Outlined words at a place in the world. They may hold colour tags.</summary>
public sealed class WorldTextLabel : Billboard
{
    static readonly Colour DarkEdge = new(0.06f, 0.06f, 0.1f);
    static readonly Colour PaleEdge = new(1, 0.96f, 0.9f);

    readonly TextLayout layout = new();
    IFontMetrics? metrics;

    /// <summary>Null is taken as empty.</summary>
    [AllowNull]
    public string Value
    {
        get;
        set => field = value ?? "";
    } = "";

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>When set, each character runs from <see cref="Colour" /> at its top to this at its bottom.</summary>
    public Colour? BottomColour { get; set; }

    public float FontSize { get; set; } = 23;

    /// <summary>Canvas units for each point of <see cref="FontSize" />.</summary>
    public float CharacterSize { get; set; } = 1;

    /// <summary>The outline's width in canvas units.</summary>
    public float Outline { get; set; } = 3;

    /// <summary>Which point of the words lies at the offset.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Where its words lie about its place, in canvas units with y up, before its object's scale.</summary>
    public Rect Area => Value is "" ? default : Rect.Sized(Offset - Laid().Size * Align.Middle, layout.Size);

    /// <summary>Whether it paints anything at all.</summary>
    internal bool IsShown => Value is not "" && Shown.A * Colour.A > 0;

    internal override void Paint(Painter painter) => Paint(painter, default);

    /// <param name="shares">How much shows of each of its characters, blanks included; all of every one when empty.</param>
    internal void Paint(Painter painter, ReadOnlySpan<float> shares)
    {
        if (!IsShown)
            return;
        var tint = Shown;
        Laid();
        painter.PaintText(
            layout,
            Origin,
            new TextInk(
                Colour * tint,
                (BottomColour ?? Colour) * tint,
                Outline,
                EdgeFor(layout.Glyphs is [{ Colour: { } tagged }, ..] ? tagged : Colour)
            ),
            shares
        );
    }

    /// <summary>Adds each of its characters, blanks included, as it is drawn in the window.</summary>
    /// <param name="toWindow">From its own space, with y up, to the window's pixels.</param>
    internal void AddLetters(List<DrawnLetter> letters, in Matrix3x2 toWindow)
    {
        var (shown, style) = (Laid(), layout.Style);
        var size = style.Size * new Vector2(toWindow.M21, toWindow.M22).Length();
        foreach (ref readonly var glyph in shown.Glyphs)
            letters.Add(
                new(
                    glyph.IsBlank ? ' ' : glyph.CodePoint,
                    style.Bold,
                    Vector2.Transform(Origin + glyph.Pen, toWindow),
                    size
                )
            );
    }

    /// <summary>Where the top left of its words lies.</summary>
    Vector2 Origin => layout.Size * (Vector2.UnitY - Align.Middle);

    TextLayout Laid()
    {
        metrics ??= Run.FindService<IFontMetrics>() ?? EvenMetrics.Instance;
        return layout.Set(
            metrics,
            Value,
            new TextStyle(Math.Max(FontSize * CharacterSize, Screen.LeastFontSize))
            {
                Bold = true,
                Alignment = Align.Middle.X,
            }
        );
    }

    /// <summary>Small words in a deep colour, such as red, would drown in a dark outline.</summary>
    static Colour EdgeFor(Colour ink) => 0.3f * ink.R + 0.59f * ink.G + 0.11f * ink.B < 0.5f ? PaleEdge : DarkEdge;
}
