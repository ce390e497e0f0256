using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Alderwake.Testing;

// What a player sees. Texts come without their colour tags, and in English unless the test chose the language itself.
public sealed partial class TestGame
{
    const string MissingKeyMark = "<color=red>***";

    /// <summary>Whether a text in view, or a label in the world, holds the words right now.</summary>
    public bool Sees(string words)
    {
        Enter();
        return Sight.Saying(words, partly: true).Any()
            || Sight.WorldLabels.Any(label => Sight.Says(Sight.Plain(label), words, partly: true));
    }

    /// <summary>Whether something with this wired id or name is in view right now.</summary>
    public bool Shows(string id)
    {
        Enter();
        return Sight.Called(id).Exists(thing => Inspector.PointOn(thing) is not null);
    }

    /// <summary>Waits until the words, or something with that id or name, are in view.</summary>
    public void WaitFor(string target, float seconds = Patience)
    {
        if (!ComesTrue(() => Sees(target) || Shows(target), seconds))
            FailOnScreen($"\"{target}\" did not appear in {seconds} s.");
    }

    /// <summary>Waits for the front-most object with this wired id or name, and gives its component.</summary>
    public T Find<T>(string id)
        where T : class
    {
        T? found = null;
        if (
            !ComesTrue(() =>
                (
                    found = Sight
                        .Called(id)
                        .Select(thing => thing as T ?? thing.GetInChildren<T>())
                        .LastOrDefault(each => each is not null)
                )
                    is not null
            )
        )
            FailOnScreen($"There is no {typeof(T).Name} called \"{id}\".");
        return found!;
    }

    /// <summary>What a text or field holds; for anything else, the texts inside it with blanks between.</summary>
    public string Text(string id)
    {
        var thing = Find<SceneObject>(id);
        return thing.Get<InputField>()?.Value ?? string.Join(' ', Read(thing));
    }

    /// <summary>The name in each row of a list: its first text with a letter in it.</summary>
    public List<string> Rows(string id) =>
        RowTexts(id).ConvertAll(texts => texts.Find(text => text.Any(char.IsLetter)) ?? texts.FirstOrDefault(""));

    /// <summary>All texts of each row, in reading order. A long list has only the rows in and near its view.</summary>
    public List<List<string>> RowTexts(string id)
    {
        var list = Find<SceneObject>(id);
        var rows = (list.GetInChildren<ScrollArea>()?.Content.Owner ?? list).Children;
        return
        [
            .. from row in rows
            where row is { ActiveInScene: true, Placement: Rectangle }
            let corner = ((Rectangle)row.Placement).WindowRect.Min
            orderby MathF.Round(corner.Y), corner.X
            select Read(row),
        ];
    }

    /// <summary>The middle of a target that is in view, whether or not it takes taps.</summary>
    public Vector2 PointOn(string target) => AreaOf(target).Centre;

    /// <summary>Where a target that is in view lies in the window.</summary>
    public Rect AreaOf(string target)
    {
        WaitFor(target);
        var thing = Sight
            .Saying(target, partly: true)
            .Concat(Sight.Called(target))
            .Concat(Sight.Saying(target, partly: false))
            .Last(each => Inspector.PointOn(each) is not null);
        return ((Rectangle)thing.Placement).WindowRect;
    }

    /// <summary>Puts a template on a canvas of its own, over all that is shown.</summary>
    public SceneObject Open(string path) => Open<SceneObject>(path);

    /// <summary>Opens a template, and has its script filled before it starts, as whoever opens it in the game would.</summary>
    public T Open<T>(string path, Action<T>? fill = null)
        where T : class
    {
        var canvas = OpenCanvas();
        var view = UIManager.Instance.LoadUI(path);
        FailOnFaults();
        view!.SetParent(canvas);
        var script = view as T ?? view.Require<T>();
        fill?.Invoke(script);
        Wait(Reaction);
        return script;
    }

    /// <summary>Gives a game with no scene a canvas, on which tips and dialogs can show.</summary>
    public SceneObject OpenCanvas()
    {
        Enter();
        var canvas = new SceneObject("Canvas", new Rectangle());
        canvas.Add<Canvas>();
        return canvas;
    }

    /// <summary>
    /// Draws this frame to artifacts/pictures/(language)/(name).png, and then fails on a missing text key, a text that
    /// overflows its box or a control off screen.
    /// </summary>
    public void Look(string name)
    {
        var (width, height) = TestSettings.Size;
        string folder =
            TestSettings.CodeOf(Run.Language)
            + (TestSettings.Size == TestSettings.UsualSize ? "" : $"-{width}x{height}");
        string path = ProjectTree.Inside("artifacts", "pictures", folder, $"{name}.png");
        using (var picture = Photograph())
            Png.Save(picture, path);
        FailOnFaults();
        List<string> flaws =
        [
            .. Sight
                .Words.Where(words => words.Contains(MissingKeyMark))
                .Select(words => $"\"{Sight.Plain(words)}\" has no text"),
            .. Inspector.Faults(),
        ];
        if (flaws.Count > 0)
            Fail($"In {path}:\n{string.Join('\n', flaws.Distinct())}");
    }

    /// <summary>Where the strokes of a character of the frame's draw list lie in the window, without its outline.</summary>
    public Rect StrokesOf(in Quad letter)
    {
        // A glyph's quad is its em square, whose bottom left is its pen on the baseline.
        var (pen, em) = (letter.Corners.BottomLeft, letter.Resolution);
        var ink = Typefaces.For(Run.Language).Ink(letter.CodePoint, letter.Bold);
        return new(pen + new Vector2(ink.Min.X, -ink.Max.Y) * em, pen + new Vector2(ink.Max.X, -ink.Min.Y) * em);
    }

    /// <summary>This frame's pixels, from the real renderer.</summary>
    public SKBitmap Photograph()
    {
        Enter();
        return Studio.Use(this, studio => studio.Draw().Read());
    }

    List<string> Read(SceneObject thing) =>
        [
            .. Sight
                .TextsIn(thing)
                .Select(Sight.Plain)
                .Select(shown => readsBack ? Interpreter.Current.Readings(shown).First() : shown),
        ];

    [DoesNotReturn]
    void FailOnScreen(string why) => Fail($"{why}\n{Sight.Describe()}");
}
