/*
 * Shows one help topic at a time. Init sets the tab, picture and texts for a topic, and OnClick
 * does the same for a tapped tab after scrolling back to the start.
 */
namespace Alderwake.Client.Progression;

/// <summary>Explains the figure, the attributes, the skills and the reputation.</summary>
public sealed class HelpView : View
{
    [Wired]
    TabGroup leftitemBtn = null!;

    [Wired]
    Image[] itemicon = null!;

    [Wired]
    Image icon = null!;

    [Wired]
    Text currentTitle = null!,
        introText = null!,
        detailText = null!;

    [Wired]
    ScrollArea detailScroll = null!;

    public void Init(ExplainType topic)
    {
        leftitemBtn.Chosen = (int)topic;
        // Tabs and pictures must follow the order of ExplainType.
        icon.Picture = itemicon[(int)topic].Picture;
        currentTitle.Value = Localization.Text($"{topic}") + Localization.Text("shuoming");
        introText.Value = Localization.Text($"{topic}_intro");
        // The text holds a backslash and an n as two characters, which become a real line break
        // here.
        detailText.Value = Localization.Text($"{topic}_detail").Replace(@"\n", "\n");
    }

    public void OnClick(int topic)
    {
        detailScroll.ScrollToStart();
        Init((ExplainType)topic);
    }
}
