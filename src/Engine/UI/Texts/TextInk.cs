namespace Alderwake.Engine.UI;

/// <summary>How laid-out words are coloured. The opacity of <paramref name="Top" /> holds for all of them.</summary>
/// <param name="Outline">The outline's width in canvas units.</param>
public readonly record struct TextInk(Colour Top, Colour Bottom, float Outline, Colour OutlineColour);
