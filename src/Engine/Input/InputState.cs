/*
 * Turns the feed's queued events into the state that Mouse, Keyboard and Touches read during a
 * frame. InputFeed.BeforeFrame calls Advance, which resets the values that last one frame, passes
 * the events to Take in order, and only then moves the contacts on to their next phase. Take finds
 * the contact an event belongs to through ContactOf, and the interface hears from one contact at a
 * time, kept in working.
 */
using System.Runtime.InteropServices;

namespace Alderwake.Engine.Input;

/// <summary>Empties the feed before each frame, into the interface and into what the game can ask about.</summary>
sealed class InputState
{
    /// <summary>Windows open and close under a pointer that rests, so it is tested every so many frames too.</summary>
    const int HoverInterval = 8;

    readonly Interaction interaction = Run.Current.Shared<Interaction>();
    readonly List<Contact> furtherFingers = [];
    readonly List<Contact> touches = [];

    /// <summary>The interface follows one contact at a time.</summary>
    Contact? working;
    /// <summary>
    /// Null until the pointer first moves. Adding to null leaves null, which is not at least 8, so
    /// a pointer that has never moved is not tested.
    /// </summary>
    int? framesSinceHover;

    /// <summary>The mouse, or the first finger.</summary>
    public Contact Pointer { get; } = new();
    /// <summary>
    /// A view of the list's own storage, which the next Advance clears and refills, so it must not
    /// be kept beyond the frame.
    /// </summary>
    public ReadOnlySpan<Contact> Touches => CollectionsMarshal.AsSpan(touches);
    public float Wheel { get; private set; }
    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> Pressed { get; } = [];

    public void Advance(InputFeed feed)
    {
        Wheel = 0;
        Pressed.Clear();
        interaction.DropDeadFocus();
        while (feed.TryTake(out var input))
            Take(input);
        if (Pointer.HasMoved || ++framesSinceHover >= HoverInterval)
        {
            framesSinceHover = 0;
            interaction.Hover((working ?? Pointer).Position);
        }
        AdvanceTouches();
        if (interaction.IsTyping)
            Held.Clear();
        feed.TextEntry = interaction.IsTyping ? ((Control)interaction.Focus!).Rectangle.WindowRect : null;
    }

    /// <summary>
    /// Both lists hold the same objects, so one pass advances each contact once. A lifted finger
    /// stays in furtherFingers until its phase is None, which lets the game see it end.
    /// </summary>
    void AdvanceTouches()
    {
        touches.Clear();
        touches.Add(Pointer);
        touches.AddRange(furtherFingers);
        foreach (var touch in touches)
            touch.Advance();
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.None);
        furtherFingers.RemoveAll(static touch => touch.Phase == TouchPhase.None);
    }

    void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move when ContactOf(input.Finger) is { } moving:
                Move(moving, input.Point);
                break;
            // A finger that is already down cannot land twice, and the mouse cannot press while a
            // finger holds the pointer.
            case InputKind.Press when input.Finger is not null && ContactOf(input.Finger) is null:
                Land(input.Finger.Value, input.Point);
                break;
            case InputKind.Press when input.Finger is null && !Pointer.IsHeld:
                Press(Pointer, finger: null);
                break;
            case InputKind.Release or InputKind.Cancel when ContactOf(input.Finger) is { } lifted:
                LetGo(lifted, mayClick: input.Kind == InputKind.Release);
                break;
            case InputKind.FocusLost:
                Held.Clear();
                LetGo(Pointer, mayClick: false);
                foreach (var finger in furtherFingers)
                    LetGo(finger, mayClick: false);
                break;
            case InputKind.Wheel:
                // Three notches that the interface does not take add 0.3.
                Wheel += interaction.Wheel(Pointer.Position, input.Notches) ? 0 : input.Notches * 0.1f;
                break;
            case InputKind.KeyUp:
                Held.Remove(input.Key);
                break;
            case InputKind.KeyDown or InputKind.Text or InputKind.Composition:
                // Escape closes a window once for each stroke, unless a field or an open list takes it.
                var escapes = input is { Kind: InputKind.KeyDown, Key: Key.Escape } && !Held.Contains(Key.Escape);
                // Decided before the interface sees the key, since handling it may change what
                // takes Escape.
                var closes = escapes && !interaction.TakesEscape;
                // Add returns false for a key already held, so a repeat is not a new press.
                if (input.Kind == InputKind.KeyDown && !interaction.IsTyping && Held.Add(input.Key))
                    Pressed.Add(input.Key);
                interaction.Keyboard(input);
                if (closes)
                    interaction.Escape();
                else if (escapes)
                    Held.Add(Key.Escape);
                break;
        }
    }

    /// <summary>The mouse has the pointer whenever no finger holds it.</summary>
    Contact? ContactOf(ulong? finger)
    {
        // While finger 7 holds the pointer, a mouse event compares null with 7, matches no further
        // finger either, and is dropped.
        if (Pointer.IsHeld ? Pointer.Finger == finger : finger is null)
            return Pointer;
        foreach (var further in furtherFingers)
            if (further.IsHeld && further.Finger == finger)
                return further;
        return null;
    }

    void Land(ulong finger, Vector2 point)
    {
        var contact = Pointer.IsHeld ? new Contact() : Pointer;
        if (contact != Pointer)
            furtherFingers.Add(contact);
        // Moved before it is pressed, so that the press is tested where the finger landed.
        Move(contact, point);
        Press(contact, finger);
    }

    void Move(Contact contact, Vector2 point)
    {
        contact.MoveTo(Screen.Flip(point));
        if (contact == (working ?? Pointer))
            interaction.Move(contact.Position);
    }

    // A thumb that steers leaves the interface to the other one.
    void Press(Contact contact, ulong? finger)
    {
        // A contact that pressed the interface keeps it until let go; otherwise the newest press
        // takes over, and the release of the older one no longer reaches the interface.
        contact.Press(finger);
        if (working is { PressedInterface: true })
            contact.PressedInterface = Run.Current.Shared<Canvases>().HitTest(contact.Position) is not null;
        else
            (working, contact.PressedInterface) = (contact, interaction.Press(contact.Position));
    }

    void LetGo(Contact contact, bool mayClick)
    {
        contact.Lift();
        if (contact != working)
            return;
        working = null;
        interaction.Release(contact.Position, mayClick);
    }
}
