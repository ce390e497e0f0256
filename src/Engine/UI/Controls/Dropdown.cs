/*
 * Shows the chosen option in a caption and lets the player pick another from a list of buttons. A
 * tap toggles the list and, on opening, rebuilds it from the Option template; a tap on an entry
 * closes it and sets Value, which updates the caption and raises Changed. Escape or the loss of
 * focus closes the list without a choice. Option needs a parent before the first tap, since that
 * parent is the list.
 */
namespace Alderwake.Engine.UI;

/// <summary>Chooses one of a few options from a list that a tap opens.</summary>
public sealed class Dropdown : Control, IFocusable
{
    /// <summary>Also raised when code sets another index.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            ShowChoice();
        }
    } = [];

    /// <summary>The options as a template writes them: "One|Two|Three".</summary>
    public string Choices
    {
        get => string.Join('|', Options);
        // Empty parts are dropped and take no index: "One||Three" gives two options, with Three at
        // index 1.
        set => Options = value.Split('|', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            // Choosing the current option again therefore closes the list but raises nothing.
            if (field == value)
                return;
            field = value;
            ShowChoice();
            Changed?.Invoke(value);
        }
    }

    public Text Caption { get; set; } = null!;

    /// <summary>An inactive button, copied for each option. Its parent is the list that opens.</summary>
    public Button Option { get; set; } = null!;

    bool IFocusable.TakesText => false;

    bool IFocusable.TakesEscape => List.Active;

    SceneObject List => Option.Owner.Parent!;

    void IFocusable.OnFocus(bool gained)
    {
        if (!gained)
            List.Active = false;
    }

    void IFocusable.OnKeyboard(in InputEvent input)
    {
        if (input is { Kind: InputKind.KeyDown, Key: Key.Escape })
            List.Active = false;
    }

    protected override void OnCreated() => ShowChoice();

    protected override void OnTap()
    {
        List.Active = !List.Active;
        if (!List.Active)
            return;
        // Active children are the copies from the last opening; the template is inactive and so
        // survives. ToList finishes the search before anything is destroyed.
        foreach (var old in List.Children.Where(child => child.Active).ToList())
            old.Destroy();
        for (var i = 0; i < Options.Count; i++)
            AddOption(i);
        OpenWhereThereIsRoom((Rectangle)List.Placement);
    }

    void AddOption(int index)
    {
        var option = Option.Owner.Copy().Get<Button>()!;
        option.Owner.SetParent(List, keepWorld: false);
        option.Owner.Active = true;
        option.Caption!.Value = Options[index];
        option.Image?.Enabled = index == Value;
        option.SetTap(() =>
        {
            // Closed before Value is set, so that handlers of Changed find the list already shut.
            List.Active = false;
            Value = index;
        });
    }

    void OpenWhereThereIsRoom(Rectangle list)
    {
        // Window coordinates grow downwards, so Max.Y is the lower edge. With that at 700, a list
        // 200 high and a screen of 800, 900 does not fit and the list opens upwards.
        var below = Rectangle.WindowRect.Max.Y + list.WindowRect.Height <= Screen.Size.Y;
        list.Anchor = Anchor.Parse(below ? "fill-bottom" : "fill-top");
        list.Pivot = new(0.5f, below ? 1 : 0);
    }

    /// <summary>
    /// Caption may still be unset while properties are being filled in, which is why OnCreated
    /// calls this again. An index outside Options gives a null caption, not an exception.
    /// </summary>
    void ShowChoice() => Caption?.Value = Options.ElementAtOrDefault(Value);
}
