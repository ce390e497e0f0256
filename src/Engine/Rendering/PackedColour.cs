namespace Alderwake.Engine.Rendering;

/// <summary>A colour in four bytes, as vertices and textures hold it.</summary>
public readonly record struct PackedColour(byte Red, byte Green, byte Blue, byte Alpha)
{
    public static PackedColour Of(Vector4 colour)
    {
        var bytes = Vector4.ClampNative(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    public static PackedColour Of(Vector3 colour) => Of(new Vector4(colour, 1));

    public Vector3 Rgb => new Vector3(Red, Green, Blue) / 255;
}
