using System.Buffers.Binary;
using System.Globalization;
using System.Xml;

namespace Alderwake.Engine.UI;

/// <summary>An SVG or PNG file. Only its measures are read here; whoever draws it makes the pixels.</summary>
public sealed class Picture : IAsset<Picture>
{
    static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    /// <param name="name">What to call the picture in messages.</param>
    /// <param name="bytes">The whole file.</param>
    public Picture(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
        IsVector = !IsPng(bytes);
        (Size, Border) = IsVector ? MeasureSvg(bytes) : (MeasurePng(bytes), default);
    }

    public static string[] Extensions => [".svg", ".png"];

    public string Name { get; }
    public byte[] Bytes { get; }
    public bool IsVector { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the picture is stretched: an SVG's <c>data-border</c>.</summary>
    public Edges Border { get; }

    public static Picture Load(ContentFile file) => new(file.Path, file.ReadBytes());

    public static bool IsPng(ReadOnlySpan<byte> bytes) => bytes.StartsWith(PngSignature);

    public override string ToString() => Name;

    static Vector2 MeasurePng(ReadOnlySpan<byte> png) =>
        new(BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));

    static (Vector2, Edges) MeasureSvg(byte[] svg)
    {
        using var root = XmlReader.Create(new MemoryStream(svg), new() { DtdProcessing = DtdProcessing.Ignore });
        root.MoveToContent();
        var box = root.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var size = new Vector2(Length(root["width"] ?? box?[2]), Length(root["height"] ?? box?[3]));
        return (size, root["data-border"] is { } border ? Edges.Parse(border) : default);
    }

    static float Length(string? text) =>
        float.Parse(
            text?.Replace("px", "") ?? throw new FormatException("An SVG needs a viewBox, or a width and a height."),
            CultureInfo.InvariantCulture
        );
}
