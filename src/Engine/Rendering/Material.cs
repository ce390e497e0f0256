namespace Alderwake.Engine.Rendering;

/// <summary>How a surface meets what lies behind it.</summary>
public enum Blend
{
    /// <summary>Hides it, as far as it is opaque.</summary>
    Solid,

    /// <summary>Veils it, and is seen from both sides.</summary>
    Soft,

    /// <summary>Adds its light, and is seen from both sides.</summary>
    Additive,
}

/// <summary>How a mesh is coloured: a file holding <c>&lt;Material colour="" blend="" unlit="" /&gt;</c>.</summary>
public sealed record Material(Colour Colour, Blend Blend, bool Unlit) : IAsset<Material>
{
    public static Material Plain { get; } = new(Colour.White, Blend.Solid, Unlit: false);

    public static string[] Extensions => [".material"];

    public static Material Load(ContentFile file)
    {
        var element = Markup.Parse(file);
        element.Allow("colour", "blend", "unlit");
        return new(element.Get("colour", Colour.White), element.Get("blend", Blend.Solid), element.Get("unlit", false));
    }
}
