namespace Alderwake.Client.Core;

/// <summary>The difficulty that a role plays on.</summary>
public enum GamePlayType
{
    GAME_NORMAL_TYPE = 1,
    GAME_NIGHTMARE_TYPE = 2,
    GAME_HELL_TYPE = 3,
}
