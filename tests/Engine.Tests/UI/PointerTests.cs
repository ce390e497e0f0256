/*
 * Checks how presses, drags, the wheel and the Escape key find their way through overlapping
 * controls. Each test lays out markup on a Desk, feeds it raw input, runs frames, and compares the
 * notes left by tap handlers or the state of a control. Tap queues press and release before a
 * single frame, and the release is seen only in the frame after; Pull keeps the pointer down over
 * several frames. Reading Heard also starts the notes afresh, so each comparison covers only what
 * came since the last.
 */
namespace Alderwake.Engine.Tests.UI;

public sealed class PointerTests
{
    /// <summary>
    /// Ten rows of 100 in a view of 200 leave 800 to scroll. The view is centred, so in the window
    /// it spans 860 to 1060 across and 440 to 640 down.
    /// </summary>
    const string List = """
        <ScrollArea name='list' size='200 200'>
          <Column anchor='fill-top'><Button name='row{i}' repeat='10' height='100' tap='Say(tap)'/></Column>
        </ScrollArea>
        """;

    [Theory]
    [InlineData("", "", "enter, down, up, tap, click")]
    [InlineData("interactable='false'", "", "enter, down, up, click")]
    [InlineData("enabled='false'", "", "enter, down, up, click")]
    [InlineData("", "<Image picture='icon'/><Text value='over'/>", "enter, down, up, tap, click")]
    [InlineData("", "<Image picture='panel'/>", "")]
    [InlineData("", "<Image solid='true' blocks='true'/>", "")]
    public void A_tap_on_a_child_reaches_the_button_unless_it_is_covered(string state, string cover, string heard)
    {
        // The text lies 200 to the right of the button's centre, well outside its square of 100,
        // so only its being a child can bring the tap to the button. The witness on the same
        // object hears the pointer even when the button itself takes no taps.
        using var desk = new Desk(
            $"<Button size='100' script='PointerWitness' tap='Say(tap)' {state}><Text name='it' anchor='centre' at='200 0' value='go'/></Button>{cover}"
        );
        desk.Tap("it");
        Assert.Equal(heard, desk.Sandbox.Heard);
    }

    [Fact]
    public void Letting_go_elsewhere_or_losing_the_window_taps_nothing()
    {
        using var desk = new Desk("<Button size='100' script='PointerWitness' tap='Say(tap)'/>");
        desk.Pull(new(960, 540), new(300, 0));
        desk.Release();
        // The release goes to the object that was pressed, though the pointer has left it, but it
        // makes neither a tap nor a click.
        Assert.Equal("enter, down, exit, up", desk.Sandbox.Heard);
        desk.Pull(new(960, 540), default);
        desk.Feed.LoseFocus();
        desk.Release();
        Assert.Equal("enter, down, up", desk.Sandbox.Heard);
    }

    [Theory]
    [InlineData("Hide", false, "hidden")]
    [InlineData("Hide", true, "hidden")]
    [InlineData("Drop", false, "dropped")]
    [InlineData("Drop", true, "dropped")]
    public void A_tap_that_closes_its_dialog_is_not_handed_to_what_lay_under_it(string close, bool held, string heard)
    {
        // The button underneath shares its centre with confirm, so once the dialog is gone it lies
        // right under the pointer.
        using var desk = new Desk(
            $"""
            <Button name='under' size='400' tap='Say(under)'/>
            <Group name='dialog' size='400'>
              <Image solid='true' blocks='true' anchor='fill'/>
              <Button name='confirm' size='100' tap='{close}(dialog)'/>
            </Group>
            """
        );
        var confirm = desk["confirm"].WindowRect.Centre;
        // A held press spreads over several frames, while Tap queues both halves at once. The
        // dialog must keep the whole stroke to itself either way.
        if (held)
        {
            desk.Pull(confirm, default);
            desk.Release();
        }
        else
            desk.Tap("confirm");
        // Leaves time for the queued release to arrive; a tap on the button underneath would be
        // heard by then.
        desk.Sandbox.Frames(2);
        Assert.Equal(heard, desk.Sandbox.Heard);
    }

    [Theory]
    [InlineData("over", true)]
    [InlineData("cover", false)]
    // The pressed button goes away and comes back, as a window does from the pool.
    [InlineData("under", true)]
    public void A_control_that_comes_under_the_pointer_between_press_and_release_takes_no_tap(
        string changed,
        bool shown
    )
    {
        using var desk = new Desk(
            """
            <Button name='under' size='400' tap='Say(under)'/>
            <Button name='over' size='100' tap='Say(over)' active='false'/>
            <Image name='cover' size='400' solid='true' blocks='true'/>
            """
        );
        // Starts the cover in the state opposite to the one that the change ends in. For "cover"
        // the press therefore lands on the cover, and for the other two on the button.
        desk["cover"].Owner.Active = !shown;
        desk.Pull(desk["under"].WindowRect.Centre, default);
        // Makes a difference only for "under", which is active when pressed; the other two are in
        // this state already. The next line then brings about the real change.
        desk[changed].Owner.Active = !shown;
        desk[changed].Owner.Active = shown;
        desk.Release();
        Assert.Equal("", desk.Sandbox.Heard);
    }

    [Theory]
    [InlineData("opener", 0, 5, "shown")]
    [InlineData("opener", 0, 30, "shown, ok")]
    [InlineData("opener", 40, 5, "shown, ok")]
    [InlineData("plus", 0, 5, "plus, plus")]
    public void The_second_tap_of_a_double_click_leaves_alone_what_the_first_showed(
        string button,
        float away,
        int framesApart,
        string heard
    )
    {
        using var desk = new Desk(
            """
            <Button name='opener' size='100' tap='Show(dialog)'/>
            <Button name='plus' size='100' at='300 0' tap='Say(plus)'/>
            <Group name='dialog' size='400' active='false'><Button name='ok' size='200' tap='Say(ok)'/></Group>
            """
        );
        var point = desk[button].WindowRect.Centre;
        // Five frames are 0.1 seconds and thirty are 0.6. The second tap at the same spot is
        // dropped when it comes soon after, but counts after the longer pause or 40 pixels away.
        // Both points lie within the ok button, which reaches 100 from the centre.
        foreach (var at in (Vector2[])[point, point + new Vector2(away, 0)])
        {
            desk.Feed.MovePointer(at);
            desk.Feed.PressPointer();
            desk.Feed.ReleasePointer();
            desk.Sandbox.Frames(framesApart);
        }
        Assert.Equal(heard, desk.Sandbox.Heard);
    }

    [Fact]
    public void A_double_click_that_opens_a_form_leaves_the_keyboard_with_the_field_that_the_form_chose()
    {
        using var desk = new Desk(
            """
            <Button name='opener' size='100' tap='ShowForm(form)'/>
            <Group name='form' size='400' active='false'>
              <InputField name='first' size='400 100' at='0 -150' words='#FieldText'><FieldText/></InputField>
              <InputField name='under' size='400 100' words='#FieldText'><FieldText/></InputField>
            </Group>
            """
        );
        // The second tap falls where the field "under" has just appeared. Taking it would move the
        // keyboard away from "first", and the "x" would land in the wrong field.
        for (var tap = 0; tap < 2; tap++)
        {
            desk.Feed.MovePointer(desk["opener"].WindowRect.Centre);
            desk.Feed.PressPointer();
            desk.Feed.ReleasePointer();
            desk.Sandbox.Frames(5);
        }
        desk.Feed.Type("x");
        desk.Sandbox.Frames();
        Assert.Equal(("x", ""), (desk.Get<InputField>("first").Value, desk.Get<InputField>("under").Value));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_tap_works()
    {
        using var desk = new Desk(
            "<Row even='true'><Button name='bad' tap='Fail'/><Button name='good' tap='Say(tap)'/></Row>"
        );
        desk.Tap("bad");
        desk.Tap("good");
        Assert.Equal("tap", desk.Sandbox.Heard);
        // Single also proves that one failing tap is logged once, not in each frame that follows.
        Assert.Contains("broken handler", Assert.Single(desk.Sandbox.Logged));
        desk.Sandbox.Logged.Clear();
    }

    [Fact]
    public void A_drag_from_a_button_scrolls_the_list_which_coasts_and_returns_exactly_to_its_edge()
    {
        using var desk = new Desk(List);
        var list = desk.Get<ScrollArea>("list");
        var told = Vector2.Zero;
        list.Changed += position => told = position;

        desk.Pull(new(960, 600), new(0, -100));
        // The content has followed the finger by the full 100, with nothing lost at the start of
        // the drag.
        Assert.Equal(new Vector2(0, 100), told);
        desk.Release();
        desk.Sandbox.Frames(10);
        // It has coasted on beyond 100, and 800 is the farthest that it can go.
        Assert.InRange(told.Y, 150, 800);

        list.ScrollToStart();
        desk.Pull(new(960, 500), new(0, 100));
        // Pulled past its start, the content gives way by less than the 100 that the finger moved.
        Assert.InRange(told.Y, -60, -20);
        desk.Release();
        desk.Sandbox.Frames(50);
        // Compared without tolerance: after a second the list must rest on its edge and not merely
        // near it.
        Assert.Equal(Vector2.Zero, told);
        // The drags began on buttons, and a press that turns into a scroll must not tap them.
        Assert.Equal("", desk.Sandbox.Heard);
    }

    [Fact]
    public void A_drag_goes_on_from_where_the_content_was_shifted_at_the_speed_of_the_finger()
    {
        var (position, speed) = Drag(shift: 0);
        // Rows above the view were taken away while the finger was down.
        Assert.Equal((position - 300, speed), Drag(shift: -300));

        static (float, float) Drag(float shift)
        {
            using var desk = new Desk(List);
            var list = desk.Get<ScrollArea>("list");
            list.JumpTo(new(0, 200));
            desk.Pull(new(960, 540), new(0, -100));
            list.Shift(new(0, shift));
            // Pull ended at 440, so this moves the finger by another 100 in one frame.
            desk.Feed.MovePointer(new(960, 340));
            desk.Sandbox.Frames();
            return (list.ContentPosition.Y, list.Velocity.Y);
        }
    }

    [Fact]
    public void The_wheel_goes_to_the_list_under_it_or_else_to_the_game_and_clipped_rows_take_no_taps()
    {
        using var desk = new Desk(List);
        desk.Tap("row3");
        desk.Feed.TurnWheel(2);
        desk.Sandbox.Frames();
        // The tap fell on a row beyond the edge of the view and is not heard. The pointer still
        // rests there, outside the list, so the game gets the wheel, at a tenth for each unit
        // turned.
        Assert.Equal(("", 0.2f), (desk.Sandbox.Heard, Mouse.Wheel));

        desk.Feed.MovePointer(new(960, 540));
        desk.Feed.TurnWheel(-50);
        desk.Sandbox.Frames();
        // The turn is far more than the list needs, so it stops at its end of 800 and leaves
        // nothing for the game.
        Assert.Equal((800f, 0f), (desk.Get<ScrollArea>("list").ContentPosition.Y, Mouse.Wheel));
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_steps_up_to_its_end()
    {
        using var desk = new Desk("<Slider name='it' anchor='top-left' size='100' max='2' wholeNumbers='true'/>");
        desk.Get<Slider>("it").Changed += value => Sandbox.Note($"{value}");
        desk.Pull(new(5, 5), new(200, 0));
        // The drag ends far beyond the slider's 100 pixels. Each whole value is told once on the
        // way, and none above the maximum.
        Assert.Equal("1, 2", desk.Sandbox.Heard);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_are_seen_one_after_the_other()
    {
        using var desk = new Desk("<Group name='world'/>");
        desk.Tap("world");
        // Both halves were queued before the frame that Tap ran, yet only the press is seen in it.
        // An empty group draws nothing, so the press counts as one on the game.
        Assert.True(Mouse.WasPressed && !Mouse.PressedInterface);
        desk.Sandbox.Frames();
        Assert.True(Mouse.WasReleased);
        desk.Sandbox.Frames();
        Assert.Equal(TouchPhase.None, Mouse.Touch);
    }
}

/// <summary>
/// Covers the Escape key with two ways out that overlap in order, a field that can hold the
/// keyboard, and a modal group that has no way out.
/// </summary>
public sealed class EscapeTests : IDisposable
{
    readonly Desk desk = new(
        """
        <Group name='back'><Button name='backCross' script='EscapeButton' tap='Say(back)' anchor='top-left' size='60'/></Group>
        <Group name='front' anchor='centre' size='800 400'>
          <Button name='frontCross' script='EscapeButton' tap='Say(front)' anchor='top-right' size='60'/>
          <InputField name='field' words='#FieldText' anchor='bottom' size='400 60'><FieldText/></InputField>
        </Group>
        <Group name='modal' active='false'>
          <Image solid='true' blocks='true' anchor='fill'/>
          <Button name='answer' tap='Say(answer)' size='200 60'/>
        </Group>
        """
    );

    [Fact]
    public void Escape_taps_the_front_most_way_out_within_reach_once_a_stroke_and_leaves_a_field_first()
    {
        Escape();
        // Both crosses are active, but only the one later in the markup, and so in front, is
        // tapped.
        Assert.Equal("front", desk.Sandbox.Heard);

        desk.Tap("field");
        Escape();
        // The first stroke only takes the keyboard from the field; the way out needs another.
        Assert.Equal("", desk.Sandbox.Heard);
        // Held down, it repeats, and taps once.
        desk.Feed.PressKey(Key.Escape);
        desk.Sandbox.Frames();
        // Presses the key again without a release in between, which makes it a repeat of the same
        // stroke.
        Escape();
        Assert.Equal("front", desk.Sandbox.Heard);

        desk["front"].Owner.Active = false;
        Escape();
        Assert.Equal("back", desk.Sandbox.Heard);

        // A dialog with no way out keeps it from what lies under it.
        desk["modal"].Owner.Active = true;
        Escape();
        desk["modal"].Owner.Active = desk["back"].Owner.Active = false;
        Escape();
        // Covers two strokes: one held back by the modal group, and one with every way out
        // inactive.
        Assert.Equal("", desk.Sandbox.Heard);
    }

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// Queues the press and its release for one frame, so that the next call counts as a new
    /// stroke.
    /// </summary>
    void Escape()
    {
        desk.Feed.PressKey(Key.Escape);
        desk.Feed.ReleaseKey(Key.Escape);
        desk.Sandbox.Frames();
    }
}
