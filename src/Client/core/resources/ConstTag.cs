namespace Alderwake.Client.Core;

/// <summary>The tags by which actors and walls are told apart.</summary>
public static class ConstTag
{
    public const string PlayerTag = "Player";
    public const string NetPlayerTag = "NetPlayer";
    public const string MonsterTag = "EnemyTag";
    public const string WallTag = "Wall";
}

/// <summary>The tags of the avatar and of the game's controller.</summary>
public sealed class Tags : Component
{
    public const string player = ConstTag.PlayerTag;
    public const string gameController = "GameController";
}
