namespace Alderwake.Engine.Rendering;

/// <summary>Chance that depends only on its arguments, so a place looks the same for everyone and for ever.</summary>
static class Dice
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Roll(int seed, int first, int second = 0)
    {
        uint bits = (uint)seed * 0x9E3779B1 ^ (uint)first * 0x85EBCA77 ^ (uint)second * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D + 0x68E31DA4;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>A number from -1 up to 1.</summary>
    public static float Swing(int seed, int first, int second = 0) => Roll(seed, first, second) * 2 - 1;

    /// <summary>A number from 0 to 1 that drifts smoothly, over about one unit.</summary>
    public static float Drift(int seed, Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var share = point - new Vector2(x, y);
        share *= share * (new Vector2(3) - 2 * share);
        return float.Lerp(
            float.Lerp(Roll(seed, x, y), Roll(seed, x + 1, y), share.X),
            float.Lerp(Roll(seed, x, y + 1), Roll(seed, x + 1, y + 1), share.X),
            share.Y
        );
    }
}
