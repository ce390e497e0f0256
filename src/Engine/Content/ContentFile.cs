using System.Text;

namespace Alderwake.Engine.Content;

/// <summary>One file of the content. Its <paramref name="Path" /> is the resource path, without an extension.</summary>
public sealed record ContentFile(ContentLibrary Library, string Path, string Extension, Func<byte[]> ReadBytes)
{
    /// <summary>The last step of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes());

    /// <summary>Its root element, with every template that it uses written out.</summary>
    public Markup ReadMarkup() => new MarkupExpander(Library).Expand(this);

    public override string ToString() => $"content/{Path}{Extension}";
}
