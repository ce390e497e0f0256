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

    internal override void Paint(Painter painter)
    {
        var tint = Shown;
        if (Value is "" || tint.A * Colour.A <= 0)
            return;
        Laid();
        var origin = layout.Size * (Vector2.UnitY - Align.Middle);
        painter.PaintText(
            layout,
            origin,
            new TextInk(
                Colour * tint,
                (BottomColour ?? Colour) * tint,
                Outline,
                EdgeFor(layout.Glyphs is [{ Colour: { } tagged }, ..] ? tagged : Colour)
            )
        );
    }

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
