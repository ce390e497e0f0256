using System.Xml;
using System.Xml.Linq;

namespace Alderwake.Engine.Content;

/// <summary>One <c>name="value"</c> of an element.</summary>
public readonly record struct Setting(string Name, string Value, Source Source);

/// <summary>An element of a content file, which knows where it is written.</summary>
public sealed record Markup(string Name, IReadOnlyList<Setting> Settings, IReadOnlyList<Markup> Children, Source Source)
{
    /// <summary>The value of an attribute, or none.</summary>
    public string? this[string name] => Find(name)?.Value;

    public Setting? Find(string name)
    {
        for (var i = 0; i < Settings.Count; i++)
            if (Settings[i].Name == name)
                return Settings[i];
        return null;
    }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>An attribute as any type that templates can spell, or <paramref name="fallback" /> without it.</summary>
    public T Get<T>(string name, T fallback) => Find(name) is { } found ? (T)Values.Read(typeof(T), found) : fallback;

    /// <summary>An attribute that must be there.</summary>
    public T Get<T>(string name) => (T)Values.Read(typeof(T), Find(name) ?? throw Mistake($"<{Name}> needs {name}"));

    /// <summary>Reports any attribute but the named ones, so that a misspelling does not pass unseen.</summary>
    public void Allow(params ReadOnlySpan<string> names)
    {
        foreach (var setting in Settings)
            if (!names.Contains(setting.Name))
                throw setting.Source.Mistake($"<{Name}> has no {setting.Name}");
    }

    public ContentException Mistake(string what) => Source.Mistake(what);

    public override string ToString() => $"<{Name}> at {Source}";

    internal Markup Without(string name) => this with { Settings = [.. Settings.Where(each => each.Name != name)] };

    internal static Markup Parse(ContentFile file)
    {
        try
        {
            return From(XDocument.Load(new MemoryStream(file.ReadBytes()), LoadOptions.SetLineInfo).Root!);
        }
        catch (XmlException failure)
        {
            throw new Source(file, failure.LineNumber).Mistake(failure.Message);
        }

        Source At(IXmlLineInfo node) => new(file, node.LineNumber);

        Markup From(XElement element) =>
            new(
                element.Name.LocalName,
                [.. element.Attributes().Select(each => new Setting(each.Name.LocalName, each.Value, At(each)))],
                [.. element.Elements().Select(From)],
                At(element)
            );
    }
}
