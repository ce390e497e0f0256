/*
 * Places or shifts the list's content from code; only placing it clears the velocity.
 */
namespace Alderwake.Client.Core;

/// <summary>The scroll area of a <see cref="UIMultiScroller"/>.</summary>
public sealed class ScrollView : ScrollArea
{
    public void ResetPosition(Vector2 position)
    {
        // Left-over momentum could carry the content off its new position.
        Velocity = default;
        SetContentPosition(position);
    }

    public void MoveRelative(Vector2 delta) => ContentPosition += delta;

    public void MoveRelativeDelay(Vector2 delta) => MoveRelative(delta);
}
