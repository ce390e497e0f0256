namespace Alderwake.Client.Core;

/// <summary>Keeps one of the tabs under it marked as chosen.</summary>
public sealed class TabGroup : Component
{
    const string Mark = "Chosen";

    /// <summary>Raised with the place of a tapped tab, also when it was chosen already.</summary>
    [Markup("choose")]
    public event Action<int>? Tapped;

    /// <summary>False leaves the marking to the view, for tabs that wait for the server's answer.</summary>
    public bool MarksOnTap { get; set; } = true;

    /// <summary>The place of the marked tab, or -1. Setting it only moves the mark.</summary>
    [NotCopied]
    public int Chosen
    {
        get => Tabs.FindIndex(tab => tab.Owner.Child(Mark)!.Active);
        set
        {
            foreach (var (place, tab) in Tabs.Index())
                tab.Owner.Child(Mark)!.Active = place == value;
        }
    }

    public List<Button> Tabs =>
        field ??= Owner
            .GetAllInChildren<Button>(includeInactive: true)
            .FindAll(tab => tab.Owner.Child(Mark) is not null);

    /// <summary>Does what a tap on a tab does.</summary>
    public void Choose(int place) => Tabs[place].Invoke();

    /// <summary>Marks a tab as the page on show: it stands out by its size and takes no taps.</summary>
    public void Lock(Button? chosen, float scale = 1)
    {
        Chosen = Tabs.IndexOf(chosen!);
        foreach (var tab in Tabs)
            (tab.Enabled, tab.Placement.LocalScale) = (tab != chosen, new(tab == chosen ? scale : 1));
    }

    public void ShowRedPoint(int place, bool shown) => Tabs[place].Owner.Child("RedPoint")?.Active = shown;

    protected override void OnCreated()
    {
        foreach (var (place, tab) in Tabs.Index())
            tab.Tap += () =>
            {
                if (MarksOnTap)
                    Chosen = place;
                Tapped?.Invoke(place);
            };
    }
}
