namespace Alderwake.Client.Combat;

/// <summary>Something that the player can select by tapping it.</summary>
public interface ITouchTarget
{
    string? NpcID { get; }

    void ShowTargetIcon();
}
