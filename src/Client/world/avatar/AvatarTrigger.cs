/*
 * Filters the engine's trigger callbacks by tag and passes those of the player's avatar to
 * overridable methods. A subclass must handle entering; staying and leaving do nothing unless
 * overridden.
 */
namespace Alderwake.Client.World;

/// <summary>A trigger that notices the player's own avatar and nobody else.</summary>
public abstract class AvatarTrigger : Component, ITriggerListener
{
    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (IsAvatar(other))
            OnAvatarEntered();
    }

    void ITriggerListener.OnTriggerStayed(Collider other)
    {
        if (IsAvatar(other))
            OnAvatarStayed();
    }

    void ITriggerListener.OnTriggerExited(Collider other)
    {
        if (IsAvatar(other))
            OnAvatarLeft();
    }

    /// <summary>
    /// Compares the tag of the collider's owner, so the collider must sit on the tagged object
    /// itself.
    /// </summary>
    public static bool IsAvatar(Collider other) => other.Owner.Tag == ConstTag.PlayerTag;

    protected abstract void OnAvatarEntered();

    protected virtual void OnAvatarStayed() { }

    protected virtual void OnAvatarLeft() { }
}
