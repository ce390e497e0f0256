using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>
/// Paints the billboards that the main camera sees, and the parts of the interface that stand in the world, from far to
/// near, under the rest of the interface. A character of words in the world that the ink of words drawn over it covers
/// is drawn faintly, so that those read cleanly (<see cref="WordVeil" />).
/// </summary>
sealed class Billboards
{
    /// <summary>Over how many units of distance one fades away.</summary>
    const float Fading = 4;

    /// <summary>How far outside the window, in shares of it, an object may be with its billboard still showing.</summary>
    const float Overhang = 0.1f;

    readonly List<Seen> seen = [];

    /// <summary>The characters of the words in view, those of each billboard together, in its order.</summary>
    readonly List<DrawnLetter> letters = [];

    readonly List<DrawnWords> words = [];

    /// <summary>How much shows of each of <see cref="letters" />.</summary>
    readonly List<float> shares = [];

    readonly WordVeil veil = new();
    IGlyphCoverage? filled;
    long serial;

    public long NextSerial() => ++serial;

    public void Paint(Painter painter, Canvases canvases)
    {
        FindShown(painter.Scale, canvases.Standing);
        var window = new Appearance { Clip = new(default, Screen.Size), Shade = 1 };
        var (first, next) = (0, 0);
        for (var i = 0; i < seen.Count; i++)
        {
            var (_, depth, serial, shown, toWindow) = seen[i];
            if (shown is not { } billboard)
            {
                canvases.PaintStanding((int)serial);
                continue;
            }
            painter.Appearance = window with { ToWindow = toWindow, Opacity = Fade(billboard, depth) };
            if (billboard is WorldTextLabel label)
            {
                var count = label.IsShown ? words[next++].Count : 0;
                label.Paint(painter, CollectionsMarshal.AsSpan(shares).Slice(first, count));
                first += count;
            }
            else
                billboard.Paint(painter);
        }
        seen.Clear();
    }

    /// <summary>Finds what is in view and how much shows of each character of its words, and draws nothing.</summary>
    internal void FindShown(float scale) => FindShown(scale, default);

    /// <summary>Finds again how much shows of each character of the words in view, as the last call found them.</summary>
    internal void MeasureAgain() => MeasureLetters();

    void FindShown(float scale, ReadOnlySpan<(Vector3 Point, int Start, int End)> standing)
    {
        seen.Clear();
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
                        new(billboard.Order, spot.Z, billboard.Serial, billboard, ToWindow(billboard, spot, scale))
                    );
        // What stands behind the camera, or where there is none, lies under all.
        for (var i = 0; i < standing.Length; i++)
        {
            var depth = view?.ToViewport(standing[i].Point).Z ?? 0;
            seen.Add(new(0, depth > 0 ? depth : float.MaxValue, i, null, default));
        }
        seen.Sort(static (a, b) => (a.Order, b.Depth, a.Serial).CompareTo((b.Order, a.Depth, b.Serial)));
        MeasureLetters();
    }

    static float Fade(Billboard billboard, float depth) => Math.Min((billboard.Reach - depth) / Fading, 1);

    static Matrix3x2 ToWindow(Billboard billboard, Vector3 spot, float scale)
    {
        scale *= billboard.Placement.Scale.Y;
        // On whole pixels, the parts of a name plate do not tremble against each other.
        var pixel = Vector2.Round(Screen.Flip(spot.AsVector2() * Screen.Size));
        return Matrix3x2.CreateTranslation(billboard.Offset) * new Matrix3x2(scale, 0, 0, -scale, pixel.X, pixel.Y);
    }

    /// <summary>Finds how much shows of each character of the words in view.</summary>
    void MeasureLetters()
    {
        letters.Clear();
        words.Clear();
        shares.Clear();
        var (place, at) = (-1, (Order: 0, Depth: float.NaN));
        for (var i = 0; i < seen.Count; i++)
            if (seen[i].Billboard is WorldTextLabel { IsShown: true } label)
            {
                // Words of one order at one distance stand at one place.
                if ((seen[i].Order, seen[i].Depth) != at)
                    (place, at) = (place + 1, (seen[i].Order, seen[i].Depth));
                var first = letters.Count;
                label.AddLetters(letters, seen[i].ToWindow);
                var strength = Fade(label, seen[i].Depth) * label.Shown.A * label.Colour.A;
                words.Add(new(first, letters.Count - first, place, strength));
            }
        CollectionsMarshal.SetCount(shares, letters.Count);
        if (letters.Count == 0)
            return;
        var glyphs = Run.Current.FindService<IGlyphCoverage>()
            ?? (filled ??= new FilledInk(Run.Current.FindService<IFontMetrics>() ?? EvenMetrics.Instance));
        veil.Find(
            CollectionsMarshal.AsSpan(letters),
            CollectionsMarshal.AsSpan(words),
            CollectionsMarshal.AsSpan(shares),
            glyphs,
            Screen.Size
        );
    }

    /// <summary>A billboard in view, or else the part of the interface that stands in the world, by its place.</summary>
    readonly record struct Seen(int Order, float Depth, long Serial, Billboard? Billboard, Matrix3x2 ToWindow);
}
