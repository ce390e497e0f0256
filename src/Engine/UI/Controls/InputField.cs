/*
 * Turns pointer, keyboard and clipboard input into edits of a TextEditor, which owns the text,
 * caret and selection, and mirrors the result in the Words widget. Interaction holds the focus:
 * Focus asks it for the keyboard, and it answers through OnFocus and then sends input to
 * OnKeyboard. Typed and pasted text both pass through Type, where refused characters are taken out
 * and Allows judges the rest. These paths end in Show, which redraws the field and raises Changed
 * when the text differs from the one last told.
 */
using System.Text.RegularExpressions;

namespace Alderwake.Engine.UI;

/// <summary>A box to type in.</summary>
public sealed partial class InputField : Control, IDragListener, IFocusable
{
    readonly TextEditor editor = new();
    string composition = "";
    /// <summary>
    /// The text last handed to Changed; Show compares against it, so caret moves and redraws raise
    /// nothing.
    /// </summary>
    string told = "";

    /// <summary>Also raised when code sets another text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, by Enter or otherwise.</summary>
    public event Action<string>? Ended;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => editor.Text;
        set
        {
            // Setting the text that is already there skips Reset, which would throw the caret to
            // the end and drop the selection. A null counts as empty.
            if (editor.Text != (value ?? ""))
                editor.Reset(value ?? "");
            Show();
        }
    }

    /// <summary>Shows dots, and lets nothing be copied.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int Limit { get; set; }

    /// <summary>Takes only digits: the counts and prices that players type are never below zero.</summary>
    public bool WholeNumber { get; set; }

    /// <summary>Characters that it takes none of, typed or pasted.</summary>
    public string Refuses { get; set; } = "";

    /// <summary>Characters of <see cref="Refuses"/> were typed or pasted, and left out.</summary>
    public event Action<string>? Refused;

    public FieldText Words { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    public bool HasFocus { get; private set; }

    bool IFocusable.TakesText => true;

    bool IFocusable.TakesEscape => true;

    Interaction Interaction => Run.Shared<Interaction>();
    IClipboard? Clipboard => Run.FindService<IClipboard>();

    /// <summary>
    /// Empty passes, so the field can be cleared and begun anew; only 0 to 9 count as digits.
    /// </summary>
    [GeneratedRegex(@"\A[0-9]*\z")]
    private static partial Regex DigitsSoFar { get; }

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        // Selected before the focus is set, because gaining it calls OnFocus, whose Show displays
        // the selection.
        editor.SelectAll();
        Interaction.Focus = this;
    }

    void IFocusable.OnFocus(bool gained)
    {
        (HasFocus, composition) = (gained, "");
        Show();
        if (!gained)
            Ended?.Invoke(Value);
    }

    void IFocusable.OnKeyboard(in InputEvent input)
    {
        if (input.Kind == InputKind.Composition)
            composition = input.Text;
        else if (input.Kind == InputKind.Text)
            Type(input.Text);
        else if (composition is "") // While composing, the keys are the input method's.
            OnKey(input.Key, input.Modifiers);
        Show();
    }

    void IDragListener.OnDrag(Vector2 point) => PlaceCaret(point, selecting: true);

    protected override void OnCreated() => Show();

    protected override void OnPress(Vector2 point) => PlaceCaret(point, selecting: false);

    void PlaceCaret(Vector2 point, bool selecting)
    {
        editor.MoveTo(Words.GapNearest(point), selecting);
        Show();
    }

    void Type(string text)
    {
        composition = "";
        // Each refused character is reported once: with "-" refused, "a-b-" raises Refused with
        // "-" and inserts "ab".
        var refused = string.Concat(text.Where(Refuses.Contains).Distinct());
        if (refused is not "")
        {
            text = string.Concat(text.Where(character => !Refuses.Contains(character)));
            Refused?.Invoke(refused);
        }
        // Inserting an empty string would delete the selection, so input that was refused whole
        // must stop here. Line breaks become spaces first, since Allows would drop them as control
        // characters and join the words.
        if (text is not "")
            editor.Insert(text.ReplaceLineEndings(" "), Allows);
    }

    /// <summary>
    /// TextEditor.Insert asks this of the whole resulting text for each character in turn, so a
    /// paste is cut, not rejected: with Limit 3, pasting "345" after "12" leaves "123". Text set
    /// through Value is not checked.
    /// </summary>
    bool Allows(string text) =>
        (Limit <= 0 || text.Length <= Limit)
        && !text.Any(char.IsControl)
        && (!WholeNumber || DigitsSoFar.IsMatch(text));

    void OnKey(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        // Without Shift, an arrow key only closes a selection: from 2..5, Left goes to 2 and Right
        // to 5.
        var collapses = editor.HasSelection && !shift;
        switch (key)
        {
            case Key.Left:
                editor.MoveTo(collapses ? editor.Selection.Start.Value : editor.Previous, shift);
                break;
            case Key.Right:
                editor.MoveTo(collapses ? editor.Selection.End.Value : editor.Next, shift);
                break;
            case Key.Home or Key.Up:
                editor.MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                editor.MoveTo(Value.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // The index matters only when nothing is selected; otherwise Erase removes the
                // selection.
                editor.Erase(key == Key.Delete ? editor.Next : editor.Previous);
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Enter or Key.Escape:
                // Dropping the focus raises Ended by way of OnFocus, so on Enter it comes before
                // Submitted.
                Interaction.Focus = null;
                if (key == Key.Enter)
                    Submitted?.Invoke(Value);
                break;
            case var _ when modifiers.HasFlag(KeyModifiers.Control):
                OnShortcut(key);
                break;
        }
    }

    void OnShortcut(Key key)
    {
        if (key == Key.A)
            editor.SelectAll();
        else if (key == Key.V)
            Type(Clipboard?.Text ?? "");
        else if (key is Key.C or Key.X && editor.HasSelection && !Masked)
        {
            Clipboard?.Text = Value[editor.Selection];
            if (key == Key.X)
                editor.Erase(editor.Caret);
        }
    }

    void FocusNeighbour(int step)
    {
        var fields = Inspector
            .Visible<InputField>()
            .FindAll(other => other == this || (other.Interactable && Inspector.CanReach(other.Owner)));
        // Adding the count keeps the remainder from going negative: from field 0 of 3, a step of
        // -1 gives 2, the last.
        if (fields.Count > 0)
            fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    void Show()
    {
        // A template may give the value before it has given the widgets.
        if (Words is not null)
        {
            // Composed text is only displayed, not stored: "ab" with the caret at 1 and "xy"
            // composing shows "axyb", with "xy" selected. Masking keeps the length, so caret
            // positions still match.
            var shown = Value.Insert(editor.Caret, composition);
            var caret = editor.Caret + composition.Length;
            Words.Value = Masked ? new('•', shown.Length) : shown;
            Words.Select(HasFocus ? (composition is "" ? editor.Mark : editor.Caret, caret) : null);
            Placeholder?.Enabled = shown is "";
        }
        // The new text is stored before the handlers run, so one that sets Value again does not
        // get the same text twice.
        if (told != Value)
            Changed?.Invoke(told = Value);
    }
}
