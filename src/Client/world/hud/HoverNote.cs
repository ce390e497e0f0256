namespace Alderwake.Client.World;

/// <summary>Shows a note only while the pointer rests on its object.</summary>
public sealed class HoverNote : Component, IPointerListener
{
    [Wired]
    Rectangle note = null!;

    public void OnPointerEnter() => note.Opacity = 1;

    public void OnPointerExit() => note.Opacity = 0;

    protected override void OnEnabled() => OnPointerExit();
}
