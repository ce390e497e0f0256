using System.Text.RegularExpressions;

namespace Alderwake.Testing;

/// <summary>
/// What a frame shows of the words in the world, read from its draw list and weighed by the pixels of the glyphs as
/// the window draws them.
/// </summary>
public static partial class WorldWords
{
    /// <summary>A letter that nearer ink covers by more than this share of its own must be drawn faint.</summary>
    const float Covered = 0.12f;

    /// <summary>A letter that nearer ink covers by less than this share, such as one that only touches it, must show whole.</summary>
    const float Touched = 0.03f;

    /// <summary>A character of words in the world as the frame draws it.</summary>
    /// <param name="Drawn">The alpha that it is drawn with.</param>
    /// <param name="Whole">The alpha that its words have, unveiled.</param>
    /// <param name="Under">The share of its ink that the ink of nearer words covers.</param>
    /// <param name="Ink">Where its ink lies in the window, give or take a pixel.</param>
    public sealed record Letter(
        WorldTextLabel Label,
        string Words,
        int At,
        int CodePoint,
        Rect Box,
        Rect Ink,
        float Drawn,
        float Whole,
        float Under
    )
    {
        public override string ToString() =>
            $"\"{char.ConvertFromUtf32(CodePoint)}\" of \"{Words}\" at {Box.Min}, drawn at {Drawn:0.00} of {Whole:0.00}, {Under:P0} under nearer ink";
    }

    extension(TestGame game)
    {
        /// <summary>
        /// Fails unless every letter of the words in view is drawn, before the controls, in full where nearer ink does
        /// not cover it and faint, yet readable, where it does.
        /// </summary>
        public void ReadsWhole(string where)
        {
            var faults = game.Misread();
            Assert.True(faults.Count == 0, $"{where}:\n{string.Join('\n', faults)}");
        }

        /// <summary>What this frame draws of the words in view that a player could not read as they are.</summary>
        public List<string> Misread()
        {
            var (letters, missing) = game.WorldLetters();
            List<string> faults =
            [
                .. missing.Select(words => $"\"{words}\" is not drawn whole."),
                .. from letter in letters
                where letter.Under < Touched && Math.Abs(letter.Drawn - letter.Whole) > 0.02f
                select $"{letter} is not drawn in full.",
                .. from letter in letters
                where
                    letter.Under > Covered
                    && letter.Drawn is var drawn
                    && !(drawn > 0.5f * letter.Whole && drawn < 0.8f * letter.Whole)
                select $"{letter} is not veiled as it should be.",
            ];
            return faults;
        }

        /// <summary>The letters of the words in the world that this frame draws, and the words in view that it leaves out.</summary>
        public (List<Letter> Letters, List<string> Missing) WorldLetters()
        {
            game.Enter();
            var list = Run.Current.Shared<Canvases>().Draw();
            var quads = list.Quads[..list.InWorld].ToArray();
            var view = Camera.Main!.View;
            var coverage = Typefaces.For(Run.Current.Language).Coverage;
            var labels = (
                from label in Stage.FindComponents<WorldTextLabel>()
                where label.Enabled && label.Shown.A * label.Colour.A > 0
                let spot = view.ToViewport(label.Placement.Position)
                where spot is { X: > -0.1f and < 1.1f, Y: > -0.1f and < 1.1f, Z: > 0 } && spot.Z < label.Reach
                let text = Ink(label.Value)
                where text.Length > 0
                let area = label.Area.Centre * Screen.Scale * label.Placement.Scale.Y
                select (
                    Label: label,
                    Text: text,
                    Depth: spot.Z,
                    Centre: Screen.Flip(spot.AsVector2() * Screen.Size) + new Vector2(area.X, -area.Y)
                )
            ).ToList();

            // Each label's letters follow one another, after their outlines.
            var found = new List<(int Label, int First)>();
            for (var i = 0; i < quads.Length; )
            {
                var match = quads[i] is { Kind: QuadKind.Glyph, Outline: 0 }
                    ? labels
                        .Index()
                        .Where(each =>
                            !found.Exists(taken => taken.Label == each.Index) && Spells(quads, i, each.Item.Text)
                        )
                        .OrderByDescending(each => each.Item.Text.Length)
                        .ThenBy(each =>
                            Vector2.Distance(
                                each.Item.Centre,
                                (Box(quads[i]).Min + Box(quads[i + each.Item.Text.Length - 1]).Max) / 2
                            )
                        )
                        .Select(each => (int?)each.Index)
                        .FirstOrDefault()
                    : null;
                if (match is { } index)
                {
                    found.Add((index, i));
                    i += labels[index].Text.Length;
                }
                else
                    i++;
            }

            var letters = new List<Letter>();
            foreach (var (index, first) in found)
            {
                var (label, text, depth, _) = labels[index];
                var drawn = new List<Letter>();
                for (var k = 0; k < text.Length; k++)
                {
                    var quad = quads[first + k];
                    // Nearer words, or words of a higher order, drawn after these.
                    var over = found
                        .Where(other =>
                            other.First > first
                            && labels[other.Label] is var near
                            && (near.Label.Order > label.Order || near.Depth < depth - 1e-4f)
                        )
                        .SelectMany(other =>
                            Enumerable.Range(other.First, labels[other.Label].Text.Length).Select(at => quads[at])
                        );
                    drawn.Add(
                        new(
                            label,
                            Sight.Plain(label.Value),
                            first + k,
                            quad.CodePoint,
                            Box(quad),
                            InkOf(quad, coverage),
                            quad.Top.A,
                            0,
                            Under(quad, over, coverage)
                        )
                    );
                }
                // What its letters show where nothing lies over them, for the colour of each, or else what its colour
                // and distance give.
                var tints = Tints(label);
                var whole = drawn
                    .Index()
                    .Where(each => each.Item.Under < Touched)
                    .Select(each => each.Item.Drawn / tints[each.Index])
                    .DefaultIfEmpty()
                    .Max();
                if (whole == 0)
                    whole = label.Colour.A * label.Shown.A * Math.Min((label.Reach - depth) / 4, 1);
                letters.AddRange(drawn.Select((letter, k) => letter with { Whole = whole * tints[k] }));
            }
            var missing = labels
                .Index()
                .Where(each => !found.Exists(taken => taken.Label == each.Index))
                .Select(each => Sight.Plain(each.Item.Label.Value))
                .ToList();
            return (letters, missing);
        }
    }

    /// <summary>The share of a letter's ink that the ink of letters drawn over it covers, pixel by pixel.</summary>
    static float Under(in Quad letter, IEnumerable<Quad> over, IGlyphCoverage coverage)
    {
        var (own, x, y) = Pixels(letter, coverage);
        if (own.IsEmpty)
            return 0;
        var ink = new byte[own.Width * own.Height];
        foreach (var other in over)
        {
            var (theirs, ox, oy) = Pixels(other, coverage);
            for (var row = 0; row < theirs.Height; row++)
            for (var column = 0; column < theirs.Width; column++)
            {
                var (u, v) = (ox + column - x, oy + row - y);
                if (u >= 0 && u < own.Width && v >= 0 && v < own.Height)
                    ink[v * own.Width + u] = Math.Max(
                        ink[v * own.Width + u],
                        theirs.Alpha[row * theirs.Width + column]
                    );
            }
        }
        long covered = 0;
        for (var i = 0; i < ink.Length; i++)
            covered += Math.Min(ink[i], own.Alpha[i]);
        return (float)covered / own.Ink;
    }

    /// <summary>A glyph's pixels, and where their top left lies in the window.</summary>
    static (GlyphCoverage Glyph, int X, int Y) Pixels(in Quad letter, IGlyphCoverage coverage)
    {
        // A glyph's quad is its em square, whose bottom left is its pen on the baseline.
        var pen = Vector2.Round(letter.Corners.BottomLeft);
        var glyph = coverage.Cover(letter.CodePoint, letter.Bold, MathF.Round(letter.Resolution * 4) / 4);
        return (glyph, (int)pen.X + glyph.Left, (int)pen.Y + glyph.Top);
    }

    static Rect InkOf(in Quad letter, IGlyphCoverage coverage)
    {
        var (glyph, x, y) = Pixels(letter, coverage);
        return Rect.Sized(new(x, y), new(glyph.Width, glyph.Height));
    }

    static bool Spells(Quad[] quads, int at, int[] text) =>
        at + text.Length <= quads.Length
        && text.Index()
            .All(each =>
                quads[at + each.Index] is { Kind: QuadKind.Glyph, Outline: 0 } quad && quad.CodePoint == each.Item
            );

    /// <summary>The characters that a label draws, without its blanks.</summary>
    static int[] Ink(string tagged)
    {
        var plain = ColourTags.Strip(tagged);
        var points = new List<int>();
        for (var i = 0; i < plain.Length; i += char.IsSurrogatePair(plain, i) ? 2 : 1)
            if (char.ConvertToUtf32(plain, i) is var point && point is not (<= ' ' or '\u00a0' or '\u3000'))
                points.Add(point);
        return [.. points];
    }

    /// <summary>The alpha that the colour tags give each character that a label draws.</summary>
    static float[] Tints(WorldTextLabel label)
    {
        var (tints, open, text) = (new List<float>(), new Stack<float>(), label.Value);
        var i = 0;
        while (i < text.Length)
        {
            if (OpenTag().Match(text, i) is { Success: true } tag)
            {
                open.Push(Colour.Parse(tag.Groups[1].Value).A);
                i += tag.Length;
                continue;
            }
            if (text.AsSpan(i).StartsWith("</color>"))
            {
                open.TryPop(out _);
                i += "</color>".Length;
                continue;
            }
            if (char.ConvertToUtf32(text, i) is not (<= ' ' or '\u00a0' or '\u3000'))
                tints.Add(open.TryPeek(out var alpha) ? alpha : 1);
            i += char.IsSurrogatePair(text, i) ? 2 : 1;
        }
        return [.. tints];
    }

    static Rect Box(in Quad quad) =>
        new(
            Vector2.Min(quad.Corners.TopLeft, quad.Corners.BottomRight),
            Vector2.Max(quad.Corners.TopLeft, quad.Corners.BottomRight)
        );

    [GeneratedRegex("\\G<color=(#[0-9A-Fa-f]+)>")]
    private static partial Regex OpenTag();
}
