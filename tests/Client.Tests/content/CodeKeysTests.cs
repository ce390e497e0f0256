/*
 * Checks that CodeKeys.OfCode traces what reaches a TextKey parameter or property back to the
 * strings it can hold, and reports a key it cannot trace. Each test joins the declarations in
 * Marked to a class wrapped around one snippet, so snippets can use Texts, Label, Topic and Row
 * without declaring them. The first theory wants an exact set of keys with no errors, the second
 * an unreadable key.
 */
namespace Alderwake.Client.Tests.Content;

public sealed class CodeKeysTests
{
    /// <summary>A member that takes a key, as the game's own are marked.</summary>
    const string Marked = """
        [AttributeUsage(AttributeTargets.Parameter | AttributeTargets.Property)]
        sealed class TextKeyAttribute : Attribute;

        [AttributeUsage(AttributeTargets.Field)]
        sealed class NoTextAttribute : Attribute;

        static class Texts
        {
            public static string Of([TextKey] string? key) => $"<{key}>";
        }

        sealed class Label
        {
            [TextKey]
            public string Key { get; set; } = "";
        }

        enum Topic { figure, skill, [NoText] all }

        sealed record Row(string Key, int Count);

        """;

    /// <summary>
    /// Topic.all carries NoText, so the enum case expects figure_intro and skill_intro but no
    /// all_intro.
    /// </summary>
    [Theory]
    [InlineData("void Show(int n) => Texts.Of(n switch { 1 => \"one\", _ => n > 9 ? \"many\" : \"some\" });", "many one some")]
    [InlineData("void Show(string? s) => Texts.Of(s ?? \"none\");", "none")]
    // A method that passes its parameter on takes keys from every caller.
    [InlineData("void Caption(string key) => Texts.Of(key); void Show() { Caption(\"first\"); Caption(\"second\"); }", "first second")]
    [InlineData("const string Named = \"named\"; void Show() { var local = Named; Texts.Of(local); }", "named")]
    [InlineData("static readonly string[] Tips = [\"tip1\", \"tip2\"]; void Show(int i) => Texts.Of(Tips[i]);", "tip1 tip2")]
    [InlineData("void Show(Label label) => (label.Key, _) = (\"paired\", 0);", "paired")]
    [InlineData("void Show() { foreach (var (key, _) in new[] { (\"looped\", 1) }) Texts.Of(key); }", "looped")]
    [InlineData("Row Make(string key) => new(key, 1); void Show() => Texts.Of(Make(\"rowed\").Key);", "rowed")]
    // What a method gives back from its parameter is only what this call passed to it.
    [InlineData("static string Or(string? s, string fallback) => s ?? fallback; void Show() { Texts.Of(Or(null, \"asked\")); Or(null, \"aside\"); }", "asked")]
    [InlineData("void Show(Topic topic) => Texts.Of($\"{topic}_intro\");", "figure_intro skill_intro")]
    // The words that a key gives are no key.
    [InlineData("void Show() => Texts.Of(Texts.Of(\"inner\"));", "inner")]
    public void Keys_are_followed_back_to_their_strings(string code, string keys)
    {
        var found = CodeKeys.OfCode(Marked + $"sealed class Sample {{ {code} }}");

        // Names are sorted before they are compared, so a case lists its keys in alphabetical
        // order: "many one some", though the snippet has "one" first. Repeats are kept, so a key
        // reported twice fails. Comparing errors and unreadable keys as text shows them in the
        // failure message.
        Assert.Equal(
            ("", "", keys),
            (string.Join('\n', found.Errors), string.Join('\n', found.Unreadable), string.Join(' ', found.Keys.Select(key => key.Name).Order()))
        );
    }

    /// <summary>
    /// Unlike an enum, an int or a string parameter that no caller fills gives no list of values to
    /// build keys from.
    /// </summary>
    [Theory]
    [InlineData("void Show(int n) => Texts.Of($\"tip{n}\");")]
    [InlineData("void Show(string kind) => Texts.Of(kind + \"_title\");")]
    public void A_key_put_together_from_words_cannot_be_read(string code)
    {
        var found = CodeKeys.OfCode(Marked + $"sealed class Sample {{ {code} }}");

        Assert.Single(found.Unreadable);
    }
}
