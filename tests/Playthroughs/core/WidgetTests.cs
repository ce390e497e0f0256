/*
 * Tries the shared widgets on one sample screen: scrolling lists, tabs, sliders, link text,
 * countdowns, command rows and pointer events. The constructor opens that screen for each test,
 * which then finds a widget by its name, drives it by code or by taps, and reads back what it
 * shows. List tests bind the numbered texts from Items, so a missing, doubled or misplaced cell
 * shows up as a wrong number.
 */
namespace Alderwake.Playthroughs.Core;

public sealed class WidgetTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();

    public WidgetTests() => game.Open("Samples/Lists");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("column")]
    [InlineData("grid")]
    [InlineData("strip")]
    public void A_long_list_shows_every_item_in_a_few_cells(string name)
    {
        var list = game.Find<UIMultiScroller>(name);
        list.Bind(Items(200));
        // A copy of the cells as first made. After going to the last item and back, the list must
        // hold the same cells in the same order, so scrolling refills cells and makes no new ones.
        var made = list.Content.Owner.Children.ToList();
        Assert.InRange(made.Count, 1, 40);
        game.Tap("Item 199");
        game.Tap("Item 0");
        Assert.Equal(made, list.Content.Owner.Children);
    }

    [Fact]
    public void A_list_that_keeps_its_place_has_no_holes_when_scrolled_back()
    {
        var list = game.Find<UIMultiScroller>("grid");
        list.ShouldResetPos = false;
        // 61 is prime, so a grid of several columns ends in a row that is not full.
        list.Bind(Items(61));
        list.ShowToEnd();
        list.Bind(Items(61));
        game.WaitFrames();
        Assert.True(game.Sees("Item 60"));
        game.Wheel(game.PointOn("grid"), 100);
        // Back at the top, the cells must run from item 0 without a gap, and the lowest must reach
        // past the list's bottom edge, or the view would have an empty strip.
        Assert.Equal(Items(list.Cells.Count), game.Rows("grid"));
        Assert.True(list.Cells.Max(cell => cell.Rectangle.WindowRect.Max.Y) > list.Rectangle.WindowRect.Max.Y);
    }

    [Fact]
    public void Refreshing_keeps_the_place_only_while_the_length_stays()
    {
        var list = game.Find<UIMultiScroller>("column");
        list.Bind(Items(50));
        list.ShowToEnd();
        // Equal length keeps the place, so the last item is still in view. One item fewer sends
        // the list back to the top.
        list.Refresh(Items(50, "Other"));
        Assert.True(game.Sees("Other 49"));
        list.Refresh(Items(49));
        Assert.True(game.Sees("Item 0"));
        list.UpdateListItem(Items(2));
        Assert.Equal(Items(2), game.Rows("column"));
    }

    [Fact]
    public void A_list_glides_by_an_items_distance_and_back()
    {
        var list = game.Find<UIMultiScroller>("column");
        list.Bind(Items(50));
        foreach (var (onward, line) in ((bool, int)[])[(true, 20), (false, 0)])
        {
            list.Move2PosIndex(20, onward);
            game.Wait(1.5f);
            Assert.Equal(-list.GetPosition(line).Y, list.Content.At.Y, tolerance: 1);
            Assert.True(game.Sees($"Item {line + 1}"));
        }
    }

    [Fact]
    public void A_list_narrower_than_its_cells_keeps_one_column()
    {
        var list = game.Find<UIMultiScroller>("grid");
        // Has to be set before Bind, which works out the columns. Dividing the list's width by
        // 5000 would give 0 whole columns, and the count must not fall below 1.
        list.cellWidth = 5000;
        list.Bind(Items(3));
        Assert.Equal(1, list.maxPerLine);
    }

    [Fact]
    public void The_shared_widgets_work_side_by_side()
    {
        foreach (var name in (string[])["column", "grid", "strip"])
            game.Find<UIMultiScroller>(name).Bind(Items(40));
        Stage.FindComponent<Purse>()!.Show(12480, "260");
        game.Tap("Gem");
        Assert.Equal(2, game.Find<TabGroup>("tabs").Chosen);
        Assert.Equal(["Sounds/BtnSFX"], game.Sounds);

        Assert.Equal(("Music 80% Sound effects 100%", 1), (game.Text("volumes"), SoundManager.Instance.value));
        // Both values lie halfway between two percentages: 12.5 is shown as 12 and 37.5 as 38, so
        // halves go to the even number. SoundManager's value follows the sound slider, not the
        // music one.
        game.Find<Slider>("musicSlider").Value = 0.125f;
        game.Find<Slider>("soundSlider").Value = 0.375f;
        Assert.Equal(("Music 12% Sound effects 38%", 0.375f), (game.Text("volumes"), SoundManager.Instance.value));

        var line = game.Find<LinkImageText>("line");
        List<string> tapped = [];
        line.onHrefClick += tapped.Add;
        (line.outText, line.outColor) = (
            "For <quad name=UI/coin size=100% width=1 /> 90: <a href=look 7>[Oak Shield]</a>!",
            9
        );
        line.Value = "";
        // The first character lies outside the link and must report nothing. Positions count in
        // the shown text, not in the markup.
        game.TapAt(line.WindowRectOf(0)!.Value.Centre);
        game.TapAt(line.WindowRectOf(line.Shown.IndexOf("Shield"))!.Value.Centre);
        Assert.Equal(["look 7"], tapped);
        game.Look("lists");
    }

    [Fact]
    public void A_countdown_replaces_the_one_before_and_each_pulse_acts()
    {
        var (text, ended) = (game.Find<Text>("goldAmount"), 0);
        text.CountDown(1, () => ended += 10);
        // Replaces the countdown above, whose 10 must never be added. Two whole seconds later 3601
        // has become 3599, which is 00:59:59.
        text.CountDown(3601);
        game.Wait(2.1f);
        Assert.Equal("00:59:59", text.Value);
        text.CountDown(1, () => ended++);
        text.Pulse(() => ended++);
        text.Pulse(() => ended++);
        game.Wait(3);
        // The last countdown and the two pulses add 1 each, which makes 3; a surviving first
        // countdown would make it 13. Overlapping pulses must also leave the scale at one.
        Assert.Equal(("00:00:00", 3, Vector3.One), (text.Value, ended, text.Placement.LocalScale));
    }

    [Fact]
    public void Cells_make_room_for_an_added_item_and_close_up_after_a_removed_one()
    {
        var list = game.Find<UIMultiScroller>("column");
        list.Bind(Items(3));
        // Adding at 1 gives Item 0, blank, Item 1, Item 2. Removing at 2 then takes out Item 1,
        // and the cells after it must be numbered anew.
        list.AddItem(1);
        list.DelItem(2);
        Assert.Equal(["Item 0", "", "Item 2"], game.Rows("column"));
        Assert.Equal([0, 1, 2], list.Cells.Select(cell => cell.Index).Order());
    }

    [Fact]
    public void A_command_row_points_out_the_guided_command()
    {
        var (row, events) = (game.Find<CommandRow>("commands"), new EventLog());
        StoredSettings.SetString(StoredSettings.OfAccount("15001 "), "77");
        StoredSettings.SetString(StoredSettings.OfAccount("10001 "), "77");
        row.Show([new("drop 1", "Drop")]);
        // The null entry makes no button. Of the two stored guides only 15001 raises an event, and
        // the earlier row with "drop 1" raised none.
        row.Show([new("opbx 77", "Open"), null, new("wr 77", "Wear") { extraDesc = "Level 3" }, new("wr 78", "Other")]);
        game.WaitFrames();
        Assert.Equal(["Open", "Wear", "Other"], game.Rows("commands"));
        Assert.Equal([(GameEventType.GAME_TIPS_DISABLE_EVENT, "15001 ")], events.Raised);
        game.Look("commands");

        game.Tap("Wear");
        Assert.False(game.Shows("tips15001"));
        Assert.False(row.Owner.Children[1].Require<Button>().Interactable);
    }

    [Fact]
    public void A_trigger_listener_hears_a_press_from_entering_to_deselecting()
    {
        var listener = EventTriggerListener.Get(game.Find<TabGroup>("tabs").Tabs[1].Owner);
        List<string> heard = [];
        (listener.onEnter, listener.onSelect, listener.onDown) = (Note("enter"), Note("select"), Note("down"));
        (listener.onUp, listener.onClick, listener.onExit) = (Note("up"), Note("click"), Note("exit"));
        listener.onDeselect = Note("deselect");
        game.Tap("Food");
        // Tapping another tab takes the selection away from the first, which brings the closing
        // "deselect".
        game.Tap("Gem");
        Assert.Equal(["enter", "select", "down", "up", "click", "exit", "deselect"], heard);

        VoidDelegate Note(string what) => _ => heard.Add(what);
    }

    static List<string> Items(int count, string word = "Item") =>
        [.. Enumerable.Range(0, count).Select(i => $"{word} {i}")];
}
