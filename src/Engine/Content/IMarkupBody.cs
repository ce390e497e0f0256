namespace Alderwake.Engine.Content;

/// <summary>
/// Data written as child elements, such as a mesh's shapes. A component's property of such a type is read once for the
/// template, and all its instances share the value. Children that no body owns are objects as usual.
/// </summary>
public interface IMarkupBody<TSelf>
    where TSelf : IMarkupBody<TSelf>
{
    static abstract bool Owns(Markup child);

    /// <summary>Reads the component's element, which holds only the owned children. Not called if there are none.</summary>
    static abstract TSelf Read(Markup element);
}
