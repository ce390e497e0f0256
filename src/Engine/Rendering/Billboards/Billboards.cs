using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>
/// Paints the billboards that the main camera sees, and the parts of the interface that stand in the world, from far to
/// near. Words in the world lie under the rest of the interface: a character of them that a control of it covers is not
/// drawn. One that the characters of words drawn over it cover is drawn faintly, so that those read cleanly.
/// </summary>
sealed class Billboards
{
    /// <summary>Over how many units of distance one fades away.</summary>
    const float Fading = 4;

    /// <summary>How far outside the window, in shares of it, an object may be with its billboard still showing.</summary>
    const float Overhang = 0.1f;

    /// <summary>How much shows of a character that words drawn over it cover.</summary>
    const float Faint = 0.4f;

    readonly List<Seen> seen = [];

    /// <summary>
    /// Where the strokes of the characters of the words in view lie, those of each billboard together, in its order,
    /// and those with their outlines.
    /// </summary>
    readonly List<(Rect Strokes, Rect Drawn)> letters = [];

    readonly List<Rect> strokes = [];

    /// <summary>Which of <see cref="seen" /> each of <see cref="letters" /> belongs to.</summary>
    readonly List<int> writers = [];

    /// <summary>How much shows of each of <see cref="letters" />.</summary>
    readonly List<float> shares = [];

    readonly ScreenCells lettersAt = new();
    readonly ScreenCells coversAt = new();
    long serial;

    public long NextSerial() => ++serial;

    /// <param name="covers">Where the rest of the interface paints its controls, in window pixels.</param>
    public void Paint(Painter painter, Canvases canvases, ReadOnlySpan<Rect> covers)
    {
        var view = Camera.Main?.View;
        if (view is { } eye)
            foreach (var billboard in Run.Current.Shared<VisualList<Billboard>>().Items)
                if (
                    eye.ToViewport(billboard.Placement.Position)
                        is { X: > -Overhang and < 1 + Overhang, Y: > -Overhang and < 1 + Overhang, Z: > 0 } spot
                    && spot.Z < billboard.Reach
                    && billboard.PrivateCamera is null
                )
                    seen.Add(
                        new(billboard.Order, spot.Z, billboard.Serial, billboard, ToWindow(billboard, spot, painter))
                    );
        // What stands behind the camera, or where there is none, lies under all.
        var standing = canvases.Standing;
        for (var i = 0; i < standing.Length; i++)
        {
            var depth = view?.ToViewport(standing[i].Point).Z ?? 0;
            seen.Add(new(0, depth > 0 ? depth : float.MaxValue, i, null, default));
        }
        seen.Sort(static (a, b) => (a.Order, b.Depth, a.Serial).CompareTo((b.Order, a.Depth, b.Serial)));
        MeasureLetters(covers);

        var window = new Appearance { Clip = new(default, Screen.Size), Shade = 1 };
        var first = 0;
        for (var i = 0; i < seen.Count; i++)
        {
            var (_, depth, serial, shown, toWindow) = seen[i];
            if (shown is not { } billboard)
            {
                canvases.PaintStanding((int)serial);
                continue;
            }
            painter.Appearance = window with
            {
                ToWindow = toWindow,
                Opacity = Math.Min((billboard.Reach - depth) / Fading, 1),
            };
            if (billboard is WorldTextLabel label)
            {
                var count = 0;
                while (first + count < writers.Count && writers[first + count] == i)
                    count++;
                label.Paint(painter, CollectionsMarshal.AsSpan(shares).Slice(first, count));
                first += count;
            }
            else
                billboard.Paint(painter);
        }
        seen.Clear();
    }

    static Matrix3x2 ToWindow(Billboard billboard, Vector3 spot, Painter painter)
    {
        var scale = billboard.Placement.Scale.Y * painter.Scale;
        // On whole pixels, the parts of a name plate do not tremble against each other.
        var pixel = Vector2.Round(Screen.Flip(spot.AsVector2() * Screen.Size));
        return Matrix3x2.CreateTranslation(billboard.Offset) * new Matrix3x2(scale, 0, 0, -scale, pixel.X, pixel.Y);
    }

    /// <summary>Finds how much shows of each character of the words in view.</summary>
    void MeasureLetters(ReadOnlySpan<Rect> covers)
    {
        letters.Clear();
        writers.Clear();
        shares.Clear();
        for (var i = 0; i < seen.Count; i++)
            if (seen[i].Billboard is WorldTextLabel { IsShown: true } label)
            {
                strokes.Clear();
                label.AddLetters(strokes, seen[i].ToWindow);
                var outline = label.Outline * seen[i].ToWindow.M11;
                foreach (var letter in strokes)
                {
                    letters.Add((letter, letter.IsEmpty ? letter : letter.Grown(outline)));
                    writers.Add(i);
                }
            }
        if (letters.Count == 0)
            return;

        coversAt.Begin(Screen.Size);
        for (var i = 0; i < covers.Length; i++)
            coversAt.Add(covers[i], i);
        lettersAt.Begin(Screen.Size);
        for (var i = 0; i < letters.Count; i++)
            lettersAt.Add(letters[i].Drawn, i);
        for (var i = 0; i < letters.Count; i++)
            shares.Add(
                letters[i].Drawn.IsEmpty ? 1
                : IsUnder(letters[i].Drawn, covers) ? 0
                : IsUnderWordsOver(i) ? Faint
                : 1
            );
    }

    bool IsUnder(Rect letter, ReadOnlySpan<Rect> covers)
    {
        foreach (var cell in coversAt.Near(letter))
        foreach (var index in cell)
            if (!letter.Intersect(covers[index]).IsEmpty)
                return true;
        return false;
    }

    /// <summary>
    /// Whether the strokes of a character of words drawn over this one lie on it or its outline: of nearer words, or
    /// words of a higher order. Words at the same place, such as the parts of one name plate, do not cover each other.
    /// </summary>
    bool IsUnderWordsOver(int letter)
    {
        var (box, under) = (letters[letter].Drawn, seen[writers[letter]]);
        foreach (var cell in lettersAt.Near(box))
        foreach (var index in cell)
            if (
                writers[index] > writers[letter]
                && seen[writers[index]] is var over
                && (over.Order > under.Order || over.Depth < under.Depth)
                && !box.Intersect(letters[index].Strokes).IsEmpty
            )
                return true;
        return false;
    }

    /// <summary>A billboard in view, or else the part of the interface that stands in the world, by its place.</summary>
    readonly record struct Seen(int Order, float Depth, long Serial, Billboard? Billboard, Matrix3x2 ToWindow);
}
