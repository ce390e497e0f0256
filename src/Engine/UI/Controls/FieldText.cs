/*
 * Paints the text of an input field with its caret and selection, and finds the gap between
 * characters that a screen point means. Select stores the range, where null means neither caret
 * nor selection. Paint first updates the slide, then fills the selection, draws the text and
 * lastly the caret. The slide is part of Origin, so drawing and GapNearest agree on where each
 * character is.
 */
namespace Alderwake.Engine.UI;

/// <summary>The text of an input field: it draws the caret and the selection, and slides to keep the caret in view.</summary>
public sealed class FieldText : Text
{
    const float CaretWidth = 2;
    const float BlinkSeconds = 1.1f;

    static readonly Colour SelectionColour = new(0.38f, 0.72f, 1, 0.4f);

    (int Mark, int Caret)? selection;
    float selectedAt;
    Vector2 slide;

    protected override Vector2 Origin => base.Origin + slide;

    /// <summary>
    /// Setting the time restarts the blink, so the caret is visible for the first 0.55 seconds
    /// after each call.
    /// </summary>
    internal void Select((int Mark, int Caret)? range) => (selection, selectedAt) = (range, Clock.RealNow);

    /// <summary>The index of the place between characters that is nearest to a point of the screen.</summary>
    internal int GapNearest(Vector2 screenPoint)
    {
        var point = Rectangle.FromScreen(screenPoint) - Origin;
        // Starts from the gap after the last character, which no glyph stands for; each glyph
        // stands for the gap at its left edge. With edges at 0 and 10, a point at 6 picks the
        // second.
        var (nearest, least) = (Shown.Length, DistanceTo(CaretBox(Shown.Length)));
        foreach (ref readonly var glyph in Laid.Glyphs)
            if (DistanceTo(Laid.BoxOf(glyph)) is var distance && distance < least)
                (nearest, least) = (glyph.Index, distance);
        return nearest;

        // Being on the right line counts for more than any distance along it.
        float DistanceTo(Rect box) => Math.Abs(box.Min.X - point.X) + 1000 * Math.Abs(box.Centre.Y - point.Y);
    }

    protected override void OnCreated() => (Literal, Rectangle.Clip) = (true, true);

    protected internal override void Paint(Painter painter, Rect box)
    {
        if (selection is not var (mark, caret))
        {
            slide = default;
            base.Paint(painter, box);
            return;
        }
        // Uses base.Origin, without the slide, because SlideTo works out the whole slide from the
        // caret's unshifted place.
        SlideTo(Moved(CaretBox(caret), base.Origin), box);
        // The range excludes its upper end and may run backwards: mark 5 and caret 2 cover
        // characters 2, 3 and 4. It is filled before the text so as to lie behind it.
        foreach (ref readonly var glyph in Laid.Glyphs)
            if (glyph.Index >= Math.Min(mark, caret) && glyph.Index < Math.Max(mark, caret))
                painter.Fill(Moved(Laid.BoxOf(glyph), Origin), SelectionColour);
        base.Paint(painter, box);
        if ((Clock.RealNow - selectedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Fill(Moved(CaretBox(caret), Origin), Colour);
    }

    static Rect Moved(Rect box, Vector2 by) => new(box.Min + by, box.Max + by);

    void SlideTo(Rect caret, Rect view)
    {
        // How far text and caret exceed the view, or zero if they fit. Clamping to it pulls the
        // text back after it has become shorter.
        var hidden = Vector2.Max(default, Laid.Size + new Vector2(CaretWidth, 0) - view.Size);
        slide = Vector2.Clamp(slide, -hidden, hidden);
        // Moves only as far as the caret needs: in a view from 0 to 200, a caret from 250 to 252
        // turns a slide of 0 into -52.
        slide = Vector2.Min(Vector2.Max(slide, view.Min - caret.Min), view.Max - caret.Max);
    }

    /// <summary>
    /// An index past the last glyph ends up after that glyph's advance; with no glyphs the starting
    /// corner is used, so an empty field still has a caret.
    /// </summary>
    Rect CaretBox(int index)
    {
        var corner = new Vector2(0, -Laid.Size.Y);
        foreach (ref readonly var glyph in Laid.Glyphs)
        {
            corner = Laid.BoxOf(glyph).Min;
            if (glyph.Index >= index)
                break;
            corner.X += glyph.Advance;
        }
        return Rect.Sized(corner, new(CaretWidth, Laid.Style.Size * LineHeight));
    }
}
