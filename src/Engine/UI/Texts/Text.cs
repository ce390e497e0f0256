using System.Text;

namespace Alderwake.Engine.UI;

/// <summary>Shows words, which may hold nested colour tags.</summary>
public class Text : Widget
{
    const float Tolerance = 1;

    readonly TextLayout layout = new();
    TextLayout? measuring;
    IFontMetrics? metrics;
    string value = "";
    string shown = "";
    string key = "";
    bool keyUnread;
    (string Text, TextStyle Style, Vector2 Room, float Least) fitted;

    /// <summary>Null is taken as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get
        {
            ReadKey();
            return value;
        }
        set
        {
            (key, keyUnread) = ("", false);
            this.value = value ?? "";
            Rectangle.Change(ref shown, Present(this.value));
        }
    }

    /// <summary>Sets the value to the words that the game's <see cref="ITextSource"/> has for a key.</summary>
    [TextKey]
    public string Key
    {
        get => key;
        set
        {
            (key, keyUnread) = (value, value is not "");
            Rectangle.ForgetMeasures();
        }
    }

    /// <summary>What is drawn, with its tags.</summary>
    public string Shown
    {
        get
        {
            ReadKey();
            return shown;
        }
    }

    public float FontSize
    {
        get;
        set => Rectangle.Change(ref field, value);
    } = 24;
    public bool Bold
    {
        get;
        set => Rectangle.Change(ref field, value);
    }
    public bool Wrap
    {
        get;
        set => Rectangle.Change(ref field, value);
    } = true;

    /// <summary>The most lines that it shows; the last one shown ends in an ellipsis when more would follow.</summary>
    public int MaxLines
    {
        get;
        set => Rectangle.Change(ref field, value);
    } = int.MaxValue;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineHeight
    {
        get;
        set => Rectangle.Change(ref field, value);
    } = 1.25f;

    /// <summary>Shows tags as they are written.</summary>
    public bool Literal
    {
        get;
        set => Rectangle.Change(ref field, value);
    }

    /// <summary>The least font size to which it shrinks in order to fit; 0 never shrinks.</summary>
    public float Shrink { get; set; }

    /// <summary>Shrinks, as far as it may, rather than cut a word across two lines.</summary>
    public bool KeepsWords { get; set; }

    /// <summary>Where the words stand in the rectangle.</summary>
    public Anchor Align { get; set; } = Anchor.Left;

    /// <summary>When set, each character runs from <see cref="Widget.Colour"/> at its top to this at its bottom.</summary>
    public Colour? BottomColour { get; set; }

    /// <summary>The outline's width in canvas units.</summary>
    public float Outline { get; set; }
    public Colour OutlineColour { get; set; } = new(0.06f, 0.06f, 0.1f, 1);

    /// <summary>The width of the longest line when none is wrapped.</summary>
    public float PreferredWidth => MeasureWidth();

    /// <summary>The height of the lines at the rectangle's present width.</summary>
    public float PreferredHeight => MeasureHeight(Rectangle.Width);

    public bool Overflows => Shown is not "" && !Fits(Laid, Rectangle.Size);

    /// <summary>The font size at which it is drawn, in canvas units, once shrunk to fit or grown to be legible.</summary>
    public float DrawnSize => Laid.Style.Size;

    /// <summary>The characters that are drawn, without tags, as the box has room for them.</summary>
    internal string Drawn
    {
        get
        {
            var drawn = new StringBuilder();
            foreach (ref readonly var glyph in Laid.Glyphs)
                drawn.Append(char.ConvertFromUtf32(glyph.CodePoint));
            return drawn.ToString();
        }
    }

    /// <summary>The characters as they are drawn.</summary>
    protected TextLayout Laid
    {
        get
        {
            var room = Rectangle.Size;
            var style = StyleFor(room.X);
            var least = Math.Max(Shrink, Screen.LeastFontSize);
            if (fitted == (Shown, style, room, least))
                return layout;
            fitted = (Shown, style, room, least);
            while (!FitsWhole(layout.Set(Metrics, Shown, style), room) && Shrink > 0 && style.Size > least)
                style = style with { Size = Math.Max(least, style.Size - 1) };
            if (Shrink > 0 && least > Shrink)
                CutShort(style, room);
            return layout;
        }
    }

    /// <summary>
    /// In a window so small that the text may not shrink as far as it was allowed to, ends it with an ellipsis where it
    /// runs out of room, rather than let it spill from its box.
    /// </summary>
    void CutShort(TextStyle style, Vector2 room)
    {
        if (Fits(layout, room))
            return;
        // The most characters that fit, found by halving: a long text would take a layout per character otherwise.
        var starts = layout.Glyphs.ToArray();
        bool FitsUpTo(int kept) => Fits(layout.Set(Metrics, Shown[..starts[kept].Index].TrimEnd() + "…", style), room);
        var (fits, fails) = (0, starts.Length);
        while (fails - fits > 1)
        {
            var middle = (fits + fails) / 2;
            if (FitsUpTo(middle))
                fits = middle;
            else
                fails = middle;
        }
        // What fits least badly is the shortest cut, when not even that fits.
        if (starts.Length > 1)
            FitsUpTo(Math.Max(fits, 1));
    }

    /// <summary>The top left of the laid-out text, from the rectangle's pivot.</summary>
    protected virtual Vector2 Origin => Rectangle.Box.At(Align.Middle) + Laid.Size * (Vector2.UnitY - Align.Middle);

    IFontMetrics Metrics => metrics ??= Run.FindService<IFontMetrics>() ?? EvenMetrics.Instance;

    /// <summary>The index in <see cref="Shown"/> of the character at a point of the screen, or -1.</summary>
    public int CharacterAt(Vector2 screenPoint)
    {
        var point = Rectangle.FromScreen(screenPoint) - Origin;
        foreach (ref readonly var glyph in Laid.Glyphs)
            if (layout.BoxOf(glyph).Contains(point))
                return glyph.Index;
        return -1;
    }

    /// <summary>Where the first character at or after an index of <see cref="Shown"/> lies in the window.</summary>
    public Rect? WindowRectOf(int index)
    {
        foreach (ref readonly var glyph in Laid.Glyphs)
            if (glyph.Index >= index)
                return layout.BoxOf(glyph).Through(Matrix3x2.CreateTranslation(Origin) * Rectangle.ToWindow);
        return null;
    }

    /// <summary>Where its drawn lines lie in the window: less than its box where they do not fill it.</summary>
    public Rect WindowRectOfLines =>
        Shown is "" || !IsRunning
            ? default
            : new Rect(new(0, -Laid.Size.Y), new(Laid.Size.X, 0)).Through(
                Matrix3x2.CreateTranslation(Origin) * Rectangle.ToWindow
            );

    /// <summary>What to draw for a value. It is asked whenever the value is set, even to the same.</summary>
    protected virtual string Present(string value) => value;

    protected internal override float MeasureWidth() => Measure(float.PositiveInfinity).X;

    protected internal override float MeasureHeight(float width) => Measure(width).Y;

    protected internal override void Paint(Painter painter, Rect box)
    {
        if (Shown is "" || Alpha <= 0)
            return;
        painter.PaintText(Laid, Origin, new TextInk(Colour, BottomColour ?? Colour, Outline, OutlineColour));
    }

    bool FitsWhole(TextLayout text, Vector2 room) => Fits(text, room) && !(KeepsWords && text.BrokeWord);

    // The last line's leading may stick out: no ink is there.
    static bool Fits(TextLayout text, Vector2 room) =>
        text.Size.X <= room.X + Tolerance
        && text.Size.Y - text.Style.Size * (text.Style.LineHeight - 1) <= room.Y + Tolerance;

    Vector2 Measure(float width) => (measuring ??= new()).Set(Metrics, Shown, StyleFor(width)).Size;

    TextStyle StyleFor(float width) =>
        new(Math.Max(FontSize, Screen.LeastFontSize))
        {
            Bold = Bold,
            WrapWidth = Wrap ? width : float.PositiveInfinity,
            Alignment = Align.Middle.X,
            LineHeight = LineHeight,
            MaxLines = MaxLines,
            Literal = Literal,
        };

    // The key is looked up when the words are first needed: a scene is built before its scripts have loaded a language.
    void ReadKey()
    {
        if (!keyUnread)
            return;
        keyUnread = false;
        value = Run.FindService<ITextSource>()?[key] ?? key;
        shown = Present(value);
    }
}
