namespace Alderwake.Client.Items;

/// <summary>How the level that an item asks for is marked.</summary>
public static class LevelLimit
{
    /// <summary>Red while the player is below the limit. Where there is no limit, it is met.</summary>
    public static Colour ColourOf(string? limit, Colour met) =>
        int.TryParse(limit, out var level) && UserData.Instance.Level < level ? Colour.Red : met;
}
