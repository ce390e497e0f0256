/*
 * Turns a click on a class button, or a random pick, into a highlight and an event that carries
 * the class's index.
 */
namespace Alderwake.Client.Login;

/// <summary>One button for each class, named by the class's index.</summary>
public sealed class HeroIconsView : Component
{
    [Wired]
    Button[] iconButtons = null!;

    [Wired]
    Image[] iconImages = null!;

    /// <summary>
    /// Takes the same path as a click, so the highlight and the event follow. It needs at least one
    /// button.
    /// </summary>
    public void ShowRandomHero() => OnClickIcon(iconButtons[Run.Random.Next(iconButtons.Length)].Owner);

    protected override void OnCreated()
    {
        foreach (var button in iconButtons)
            EventListener.Get(button.Owner).onClick = OnClickIcon;
    }

    void OnClickIcon(SceneObject button)
    {
        // The object's name must be a whole number, or Parse throws.
        var chosen = int.Parse(button.Name);
        foreach (var (index, highlight) in iconImages.Index())
            highlight.SetShown(index == chosen);
        GameEventType.GAME_LOGIN_CHOOSE_HERO_EVENT.Raise(chosen);
    }
}
