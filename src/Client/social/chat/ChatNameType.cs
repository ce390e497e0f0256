namespace Alderwake.Client.Social;

/// <summary>Whose name stands before a chat line.</summary>
public enum ChatNameType
{
    systemName,
    playerName,
}
