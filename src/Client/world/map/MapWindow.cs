namespace Alderwake.Client.World;

/// <summary>Shows the part of a larger map that lies round the player, and never what is beyond the map's edge.</summary>
public sealed class MapWindow : Element
{
    [Wired]
    MapArrow map = null!;

    protected override void OnLateFrame()
    {
        var sheet = (Rectangle)map.Placement;
        sheet.At = Vector2.Round(
            Vector2.Clamp(Rectangle.Size / 2 - map.PlayerPoint, Rectangle.Size - sheet.Size, Vector2.Zero)
        );
    }
}
