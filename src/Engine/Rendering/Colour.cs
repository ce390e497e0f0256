/*
 * Holds a colour as four floats and converts it to and from vectors, bytes and text. Arithmetic
 * goes through Vector4 and does not clamp, so channels may leave 0 to 1 until ToByte clamps them
 * for Packed or ToString. Text enters through TryParse, which hands digits after a hash to
 * FromDigits and anything else to FromName; Parse is the same but throws on failure.
 */
using System.Globalization;

namespace Alderwake.Engine.Rendering;

/// <summary>A colour with opacity; each channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);
    public static Colour Grey => new(0.5f, 0.5f, 0.5f);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Blue => new(0, 0, 1);
    public static Colour Yellow => new(1, 0.92f, 0.016f);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Colour operator *(Colour a, Colour b) => FromVector(a.Vector * b.Vector);

    public static Colour FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour FromBytes(int red, int green, int blue, int alpha = 255) =>
        FromVector(new Vector4(red, green, blue, alpha) / 255);

    /// <summary>
    /// The share is clamped, so the result never runs past either end. Opacity is blended like the
    /// other channels.
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float share) =>
        FromVector(Vector4.Lerp(from.Vector, to.Vector, Math.Clamp(share, 0, 1)));

    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or a plain colour's name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        var found = text is ['#', .. var digits] ? FromDigits(digits) : FromName(text);
        // A failed read yields all zeros, the same value as "clear", so only the returned flag
        // tells them apart.
        colour = found ?? default;
        return found is not null;
    }

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Lighter above 1 and darker below, at the same opacity.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public override string ToString() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}{ToByte(A):x2}";

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte: 0.5 gives 127.5, then 128.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    static Colour? FromDigits(ReadOnlySpan<char> digits)
    {
        if (!int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        // One digit is doubled by multiplying by 17, so "f80" gives 255, 136, 0. Eight digits can
        // set the sign bit, hence the unsigned shift for red.
        return digits.Length switch
        {
            3 => FromBytes((bits >> 8) * 17, (bits >> 4 & 15) * 17, (bits & 15) * 17),
            6 => FromBytes(bits >> 16, bits >> 8 & 255, bits & 255),
            8 => FromBytes(bits >>> 24, bits >> 16 & 255, bits >> 8 & 255, bits & 255),
            _ => null,
        };
    }

    /// <summary>
    /// Names match exactly, in lower case only.
    /// </summary>
    static Colour? FromName(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => White,
            "black" => Black,
            "clear" => Clear,
            "grey" or "gray" => Grey,
            "red" => Red,
            "green" => Green,
            "blue" => Blue,
            "yellow" => Yellow,
            "orange" => new Colour(1, 0.65f, 0),
            "purple" => new Colour(0.63f, 0.13f, 0.94f),
            "cyan" => new Colour(0, 1, 1),
            "magenta" => new Colour(1, 0, 1),
            _ => null,
        };
}
