namespace Alderwake.Client.Combat;

/// <summary>What clips and effects need of the one actor that the player steers.</summary>
public interface IOwnAvatar
{
    VirtualJoystick? stick { get; }

    /// <summary>Whether an attack or a skill holds the avatar in place.</summary>
    bool OnAction { get; set; }

    /// <summary>The factor on the stick's speed.</summary>
    float isfastSpeed { get; set; }

    /// <summary>Tells the servers at once where the avatar stands.</summary>
    void ReportPosition();
}
