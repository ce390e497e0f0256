namespace Alderwake.Engine.Tests.Rendering;

/// <summary>Words in the world, as the frame's own list draws their characters: square ones, half as wide for letters.</summary>
public sealed class WorldWordsTests
{
    static readonly (string, string)[] Files =
    [
        ("Eye.xml", """<Camera at="0 0 -10" fieldOfView="90" />"""),
        ("Words.xml", """<Object><WorldTextLabel outline="0" fontSize="40" /></Object>"""),
        // The right half of the window; the shade over all of it.
        ("Control.xml", """<Canvas><Image solid="true" anchor="fill" margin="960 0 0 0" /></Canvas>"""),
        ("Shade.xml", """<Canvas><Image solid="true" colour="#00000080" anchor="fill" margin="-100" /></Canvas>"""),
    ];

    // A letter is 20 pixels wide, and words stand centred on the middle of the window.
    [Theory]
    [InlineData("W      W", 0, "x", 0, "")] // The near words' box holds the far ones, but no letter meets another.
    [InlineData("W", 0, "xyz", 0, "y")]
    [InlineData("W", 18, "xyz", 0, "yz")] // Two pixels of the twenty of "y" are more than a touch.
    [InlineData("W", 19, "xyz", 0, "z")] // One is where letters touch.
    [InlineData("W", 100, "xyz", 0, "")]
    [InlineData("W", 0, "xyz", 1, "W")] // Words of a higher order lie over nearer ones.
    public void Only_the_letters_that_nearer_letters_lie_over_are_faint(
        string near,
        float nearAt,
        string far,
        int farOrder,
        string faint
    )
    {
        using var box = new Sandbox(Files);
        box.Run.Shared<InputFeed>().WindowSize = new(1920, 1080);
        box.Make("Eye");
        Words(box, near, new(0, 0, 0), new(nearAt, 0));
        Words(box, far, new(0, 0, 10), default).Order = farOrder;

        var letters = Letters(box);
        Assert.Equal(Sorted(near + far), Sorted(string.Concat(letters.Select(letter => letter.Shown))));
        Assert.Equal(faint, string.Concat(letters.Where(letter => letter.Faint).Select(letter => letter.Shown)));

        static string Sorted(string letters) => string.Concat(letters.Where(char.IsLetter).Order());
    }

    [Fact]
    public void Words_at_one_place_never_veil_each_other()
    {
        using var box = new Sandbox(Files);
        box.Run.Shared<InputFeed>().WindowSize = new(1920, 1080);
        box.Make("Eye");
        Words(box, "xyz", default, default);
        Words(box, "W", default, default);

        Assert.DoesNotContain(Letters(box), letter => letter.Faint);
    }

    // Glyphs that fill half of their boxes, one on each side of the diagonal: their boxes are the same.
    [Theory]
    [InlineData("\\", "/", "")]
    [InlineData("/", "/", "/")]
    public void Letters_are_veiled_by_the_pixels_of_their_ink_and_not_by_their_boxes(
        string near,
        string far,
        string faint
    )
    {
        using var box = new Sandbox(Files);
        box.Run.Shared<InputFeed>().WindowSize = new(1920, 1080);
        box.Run.Provide<IGlyphCoverage>(new HalfFilled());
        box.Make("Eye");
        Words(box, near, new(0, 0, 0), default);
        Words(box, far, new(0, 0, 10), default);

        Assert.Equal(faint, string.Concat(Letters(box).Where(letter => letter.Faint).Select(letter => letter.Shown)));
    }

    [Fact]
    public void Words_in_the_world_are_drawn_whole_under_the_controls_and_the_shade()
    {
        using var box = new Sandbox(Files);
        box.Run.Shared<InputFeed>().WindowSize = new(1920, 1080);
        box.Make("Eye");
        Words(box, "abcd", new(0, 0, 0), default);
        box.Make("Control");
        box.Make("Shade");

        // The control starts at the middle of the window, where "c" begins; it and the shade paint over all four.
        var quads = box.Run.Shared<Canvases>().Draw().Quads.ToArray();
        var letters = quads.Where(quad => quad.Kind == QuadKind.Glyph).ToList();
        Assert.Equal("abcd", string.Concat(letters.Select(letter => (char)letter.CodePoint)));
        Assert.All(letters, letter => Assert.Equal(1, letter.Top.A));
        Assert.Equal(quads.Length - 2, Array.FindLastIndex(quads, quad => quad.Kind == QuadKind.Glyph) + 1);
    }

    static WorldTextLabel Words(Sandbox box, string text, Vector3 at, Vector2 offset)
    {
        var words = box.Make("Words");
        words.Placement.Position = at;
        var label = words.GetInChildren<WorldTextLabel>()!;
        (label.Value, label.Offset) = (text, offset);
        return label;
    }

    static List<(char Shown, bool Faint)> Letters(Sandbox box) =>
        [
            .. box
                .Run.Shared<Canvases>()
                .Draw()
                .Quads.ToArray()
                .Where(quad => quad.Kind == QuadKind.Glyph)
                .Select(quad => ((char)quad.CodePoint, quad.Top.A < 0.9f)),
        ];

    /// <summary>A "/" fills the lower left half of its box, anything else the upper right.</summary>
    sealed class HalfFilled : IGlyphCoverage
    {
        public GlyphCoverage Cover(int codePoint, bool bold, float size)
        {
            var (width, height) = ((int)(size / 2), (int)(size * 0.75f));
            var alpha = new byte[width * height];
            for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                alpha[y * width + x] =
                    (codePoint == '/' ? x * height < y * width : x * height > y * width) ? (byte)255 : (byte)0;
            return new(0, -height, width, height, alpha);
        }
    }
}
