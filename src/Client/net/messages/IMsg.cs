namespace Alderwake.Client.Net;

/// <summary>One decoded server line.</summary>
public interface IMsg
{
    NetMessageType MsgID { get; }

    bool Succeed { get; set; }

    /// <summary>What the player is told, if anything.</summary>
    string? RetDesc { get; set; }
}
