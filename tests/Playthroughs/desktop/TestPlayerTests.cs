/*
 * Tests the TestGame player itself, both that its taps, typing and sliding reach the right control
 * and that it fails when something is wrong. Most tests open the Errands sample in a blank game.
 * Faults come out as a FailException, either from the action that met them or from the next
 * WaitFrames, and the tests search its message.
 */
using Xunit.Sdk;

namespace Alderwake.Playthroughs.Desktop;

/// <summary>Every playthrough is only as good as its player, who must not pass over a fault.</summary>
public sealed class TestPlayerTests
{
    const string Errands = "Samples/Errands";

    [Fact]
    public void The_player_scrolls_to_a_row_and_taps_the_button_in_it()
    {
        using var game = TestGame.Blank();
        game.Open(Errands);
        var visited = new List<int>();
        foreach (int street in (int[])[1, 3, 33])
            game.Find<Button>($"Visit{street}").Tap += () => visited.Add(street);

        // The order tells the three ways of naming apart: a bare "Visit" takes the first such
        // button, "beside" picks the one in the row of Street 33, and "Visit3" must not end up at
        // Visit33.
        game.Tap("Visit");
        game.Tap("Visit", beside: "Street 33");
        game.Tap("Visit3");

        Assert.Equal([1, 33, 3], visited);
        Assert.Equal("Street 40", game.Rows("Streets")[^1]);
    }

    [Fact]
    public void The_player_types_over_a_field_and_drags_a_slider()
    {
        using var game = TestGame.Blank();
        game.Open(Errands);

        game.Type("Note", "milk");
        game.Type("Note", "bread 面包");
        game.Slide("Haste", 1);
        game.Look("errands");

        Assert.Equal(("bread 面包", 1), (game.Text("Note"), game.Find<Slider>("Haste").Value));
    }

    [Fact]
    public void A_covered_button_cannot_be_tapped_and_the_failure_tells_what_is_on_screen()
    {
        using var game = TestGame.Blank();
        // The same window is opened twice, so the second copy covers the first. Renaming the lower
        // field gives it a name that the upper copy lacks, and the tap cannot find a match on top.
        game.Open(Errands).Child("Frame")!.GetInChildren<InputField>()!.Owner.Name = "Behind";
        game.Open(Errands);

        var failure = Assert.Throws<FailException>(() => game.Tap("Behind"));

        Assert.Contains("\"Street 1\"", failure.Message);
        Assert.Matches("Covered: .*Behind", failure.Message);
    }

    [Fact]
    public void Two_games_play_side_by_side_and_English_words_find_Chinese_buttons()
    {
        using var first = TestGame.Blank(DeviceLanguage.English);
        using var second = first.StartAnother(scene: null, DeviceLanguage.TraditionalChinese);
        first.Open(Errands);
        second.Open(Errands);
        // With its object renamed, the button can no longer be found as "Attack" by name. Only the
        // English wording of its caption is left to lead there, though the caption itself is shown
        // in Chinese.
        second.Find<Button>("Attack").Owner.Name = "Renamed";
        second.Find<Button>("Renamed").Tap += () => second.Find<InputField>("Note").Value = "tapped";

        second.Tap("Attack");
        second.Look("errands");

        Assert.Equal(("", "tapped"), (first.Text("Note"), second.Text("Note")));
        Assert.NotEqual("Attack", second.Text("Renamed"));
        // Only the second game was played, yet both stand at the same frame: they advance
        // together.
        Assert.Equal(first.Run.Time.Frame, second.Run.Time.Frame);
    }

    [Fact]
    public void An_exception_in_a_step_or_a_missing_resource_fails_the_test_unless_it_is_expected()
    {
        using var game = TestGame.Blank();

        // Posting only queues the step. Its exception comes out when WaitFrames runs the frames.
        game.Run.Post(() => throw new InvalidOperationException("Oops"));
        Assert.Contains("Oops", Assert.Throws<FailException>(() => game.WaitFrames()).Message);
        Assert.Contains("Nowhere", Assert.Throws<FailException>(() => game.Open("Nowhere")).Message);

        // The expectation has to be set before the load that logs the failure; the WaitFrames
        // after it then passes.
        game.ExpectLogged("Elsewhere");
        Assets.Load<Picture>("Elsewhere");
        game.WaitFrames();

        // The log only counts what follows from the same place so soon, and the test fails on it all the same.
        Assets.Load<Picture>("Faraway");
        Assert.Contains("Faraway", Assert.Throws<FailException>(() => game.WaitFrames()).Message);
        Assert.DoesNotContain(game.Written, entry => entry.Text.Contains("Faraway"));
    }

    [Fact]
    public void Looking_fails_on_a_missing_key_an_overflowing_text_and_a_control_off_screen()
    {
        using var game = TestGame.Blank();
        game.Open(Errands);
        game.Find<Button>("Attack").Caption!.Key = "noSuchKey";
        game.Find<Text>("Plain").Rectangle.Size = new(30, 30);
        var slider = game.Find<Slider>("Haste").Rectangle;
        (slider.Anchor, slider.At) = (Anchor.Left, new(5000, 0));

        string flaws = Assert.Throws<FailException>(() => game.Look("flawed-on-purpose")).Message;

        // One Look must report the three flaws together rather than stop at the first.
        Assert.All(["noSuchKey***\" has no text", "overflows", "Haste is off screen"], flaw =>
            Assert.Contains(flaw, flaws)
        );
    }
}
