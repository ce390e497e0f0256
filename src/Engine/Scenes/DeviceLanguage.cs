namespace Alderwake.Engine.Scenes;

/// <summary>The language that the player's system is set to.</summary>
public enum DeviceLanguage
{
    English,
    SimplifiedChinese,
    TraditionalChinese,
    Other,
}
