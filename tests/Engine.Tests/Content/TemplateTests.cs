/*
 * Checks how XML templates become objects and how the content library finds, prepares and delivers
 * files. Tower and Chapel are the main example: Chapel uses Tower by its file name, passes it a
 * bell and puts two more into its roof, and Ringer receives them all through its wired fields.
 * Ringing a bell calls Ringer's Hear, whose notes the asserts read from the sandbox, emptying it
 * each time.
 */
namespace Alderwake.Engine.Tests.Content;

public sealed class TemplateTests
{
    static readonly (string, string) Tower = (
        "Kit/Tower.xml",
        """
        <Template bell="" flag="false">
          <Object tag="Tower">
            <Bell id="{bell}" if="{bell}" rung="Hear" />
            <Object name="flag" if="{flag}" />
            <Object name="roof"><Children name="roof" /></Object>
          </Object>
        </Template>
        """
    );

    /// <summary>
    /// An id names the wired field of the script that takes the element. The repeated bell fills
    /// the list others, with nth running from 1, so the handlers are called with 10 and 20.
    /// </summary>
    static readonly (string, string) Chapel = (
        "Chapel.xml",
        """
        <Tower script="Ringer" bell="main" at="1 2 3">
          <Bell repeat="2" slot="roof" id="others" name="small{nth}" rung="Hear({nth}0)" />
        </Tower>
        """
    );

    [Fact]
    public void A_kit_template_takes_arguments_slots_and_handlers()
    {
        using var box = new Sandbox(Tower, Chapel);
        var chapel = box.Make("Chapel");
        Assert.Equal(["Chapel(Clone)", "main", "roof", "small1", "small2"], chapel.Subtree().Select(each => each.Name));
        Assert.Equal(("Tower", new Vector3(1, 2, 3)), (chapel.Tag, chapel.Placement.Position));
        chapel.Require<Ringer>().RingAll();
        // A handler written without an argument gets the event's own 7; a written argument
        // replaces it.
        Assert.Equal("Chapel(Clone) 7, Chapel(Clone) 10, Chapel(Clone) 20", box.Heard);
    }

    [Fact]
    public void A_copy_follows_inner_references_and_keeps_outer_ones()
    {
        using var box = new Sandbox(Tower, Chapel);
        var chapel = box.Make("Chapel");
        var copy = chapel.Copy();
        // This bell is copied without its Ringer, so its handler still belongs to the first
        // chapel, while the bells of the full copy report to the copy's Ringer.
        var loneBell = chapel.Child("main")!.Copy();
        copy.Name = "copy";
        copy.Require<Ringer>().RingAll();
        loneBell.Require<Bell>().Ring();
        Assert.Equal("copy 7, copy 10, copy 20, Chapel(Clone) 7", box.Heard);
    }

    [Theory]
    [InlineData("<Steeple />", "Steeple is no component")]
    [InlineData("<Bell pitch='3' />", "has no pitch")]
    [InlineData("<Bell at='1 2' />", "one number or 3")]
    [InlineData("<Bell id='main' />", "no enclosing script has a wired field main")]
    [InlineData("<Bell rung='Hear' />", "no enclosing script has a handler Hear")]
    [InlineData("<Ringer><Bell id='main' /></Ringer>", "nothing is wired to Ringer's others")]
    [InlineData("<Ringer><Object id='main' /></Ringer>", "needs a Bell")]
    [InlineData("<Use template='Nowhere' />", "no template")]
    [InlineData("<Use template='Broken' />", "uses itself")]
    [InlineData("<Bell <", "")]
    public void A_mistake_names_its_file_and_line(string line, string complaint)
    {
        using var box = new Sandbox(("Broken.xml", $"<Object>\n{line}\n</Object>"));
        var mistake = Assert.Throws<ContentException>(() => box.Make("Broken"));
        Assert.StartsWith("content/Broken.xml:2: ", mistake.Message);
        Assert.Contains(complaint, mistake.Message);
    }

    /// <summary>
    /// A path must match the index as spelled, without its extension. Even a detour through .. that
    /// ends at the right file finds nothing, and a refused path gives null instead of an exception.
    /// </summary>
    [Fact]
    public void No_path_reaches_outside_the_index()
    {
        var root = Directory.CreateTempSubdirectory();
        var folder = root.CreateSubdirectory("content/Two words").Parent!.FullName;
        File.WriteAllText($"{root.FullName}/secret.txt", "outside");
        File.WriteAllText($"{folder}/Two words/a.txt", "inside");
        var library = ContentLibrary.FromFolder(folder);

        Assert.Equal("inside", library.Load<TextFile>("Two words/a")?.Text);
        string?[] paths =
        [
            "../secret",
            $"{root.FullName}/secret",
            @"Two words\a",
            "Two words/../Two words/a",
            "",
            null,
        ];
        Assert.All(paths, path => Assert.Null(library.Load<TextFile>(path)));
        root.Delete(recursive: true);
    }

    [Fact]
    public void A_folder_read_in_the_background_gives_the_same_templates_and_the_same_mistakes()
    {
        using var box = new Sandbox(
            ("Views/Good.xml", "<Bell />"),
            ("Views/Broken.xml", "<Object>\n<Steeple />\n</Object>")
        );
        var content = box.Run.Content;
        // The broken template doesn't stop the folder from being prepared; its mistake surfaces
        // when the object is made, with the same file and line as usual.
        var reading = content.Prepare<Template>("Views");
        Assert.True(SpinWait.SpinUntil(() => reading.IsCompleted, TimeSpan.FromMinutes(1)));
        Assert.True(content.Prepare<Template>("Views").IsCompleted);

        Assert.Same(content.Load<Template>("Views/Good"), content.Load<Template>("Views/Good"));
        var mistake = Assert.Throws<ContentException>(() => box.Make("Views/Broken"));
        Assert.StartsWith("content/Views/Broken.xml:2: ", mistake.Message);
    }

    [Fact]
    public void Loads_complete_in_a_later_frame_and_in_order()
    {
        using var box = new Sandbox(("a.txt", "a"), ("b.txt", "b"));
        // The request made inside this callback waits for the following frame, although it is made
        // while the first batch is still being delivered. Nothing arrives during the LoadAsync
        // call itself, so callers can't count on the file right after it.
        Assets.LoadAsync<TextFile>("b", _ =>
            Assets.LoadAsync<TextFile>("a", again => Sandbox.Note($"{again!.Text} again"))
        );
        foreach (var path in "ba")
            Assets.LoadAsync<TextFile>($"{path}", file => Sandbox.Note(file!.Text));
        Assert.Equal("", box.Heard);
        box.Frames();
        Assert.Equal("b, a", box.Heard);
        box.Frames();
        Assert.Equal("a again", box.Heard);
    }

    sealed class Bell : Component
    {
        /// <summary>
        /// Templates attach to this event through the attribute rung.
        /// </summary>
        public event Action<int>? Rung;

        public void Ring() => Rung?.Invoke(7);
    }

    sealed class Ringer : Component
    {
        /// <summary>
        /// Filled from the element whose id matches the field's name, so renaming the field breaks
        /// the templates that use it.
        /// </summary>
        [Wired]
        Bell main = null!;

        [Wired]
        List<Bell> others = null!;

        public void RingAll()
        {
            main.Ring();
            others.ForEach(bell => bell.Ring());
        }

        void Hear(int note) => Sandbox.Note($"{Owner.Name} {note}");
    }
}
