/*
 * Checks how an input field turns typed text, keys and compositions into its value, and when it
 * holds the keyboard. Focused builds two fields and taps the first. A test then queues input on
 * the desk's feed, and nothing reaches the field until a frame is run.
 */
namespace Alderwake.Engine.Tests.UI;

public sealed class InputFieldTests
{
    // A step is typed text, or a key after ":" (plain), "+" (with shift) or "^" (with control).
    [Theory]
    [InlineData("", "abc :Left :Backspace x :End :Delete y", "axcy")]
    [InlineData("", "abcd +Left +Left ^X :Home ^V ^V", "cdcdab")]
    [InlineData("", "a😀 :Backspace", "a")]
    [InlineData("value='old'", "^A new", "new")]
    [InlineData("limit='3'", "ab cde", "abc")]
    [InlineData("wholeNumber='true'", "-1a2-.3", "123")]
    [InlineData("refuses='|~'", "a|b ~~ c~d", "abcd")]
    [InlineData("masked='true'", "secret ^A ^C :End ^V", "secret")]
    [InlineData("", "a :Enter b", "a")]
    [InlineData("interactable='false'", "a", "")]
    public void Typing_edits_the_text(string settings, string steps, string result)
    {
        using var desk = Focused(settings);
        // The place in ":+^" serves as the modifier, so 0, 1 and 2 must match the values of
        // KeyModifiers. All steps are queued for a single frame and must keep their order: "abcd",
        // two shifted Lefts and a cut leave "ab", and pasting twice at the start gives "cdcdab".
        foreach (var step in steps.Split(' '))
            if (":+^".IndexOf(step[0]) is >= 0 and var modifier)
                desk.Feed.PressKey(Enum.Parse<Key>(step[1..]), (KeyModifiers)modifier);
            else
                desk.Feed.Type(step);
        desk.Sandbox.Frames();
        Assert.Equal(result, desk.Get<InputField>("it").Value);
    }

    [Fact]
    public void A_composition_is_shown_but_only_finished_text_counts_as_a_change()
    {
        using var desk = Focused("");
        var field = desk.Get<InputField>("it");
        field.Changed += Sandbox.Note;
        field.Value = "a";
        field.Value = "a";
        desk.Feed.Compose("ni");
        // During a composition this key must not reach the text, or the "a" would be deleted.
        desk.Feed.PressKey(Key.Backspace);
        desk.Sandbox.Frames();
        Assert.Equal("ani", field.Words.Value);
        desk.Feed.Type("你");
        desk.Sandbox.Frames();
        Assert.Equal("a, a你", desk.Sandbox.Heard);
    }

    [Fact]
    public void Tab_moves_on_and_a_hidden_field_gives_the_keyboard_back()
    {
        using var desk = Focused("");
        desk.Feed.PressKey(Key.Tab);
        desk.Feed.PressKey(Key.W);
        desk.Sandbox.Frames();
        Assert.Equal(desk["next"].WindowRect, desk.Feed.TextEntry);
        // A key pressed while a field has the keyboard is kept from the game.
        Assert.False(Keyboard.IsDown(Key.W));

        desk["next"].Owner.Active = false;
        desk.Sandbox.Frames();
        Assert.Null(desk.Feed.TextEntry);
    }

    static Desk Focused(string settings)
    {
        var desk = new Desk(
            $"<Column even='true'><InputField name='it' words='#FieldText' {settings}><FieldText/></InputField>"
                + "<InputField name='next' words='#FieldText'><FieldText/></InputField></Column>"
        );
        // A field that is not interactable takes no focus from this tap, so what is typed later
        // does not reach it.
        desk.Tap("it");
        return desk;
    }
}
