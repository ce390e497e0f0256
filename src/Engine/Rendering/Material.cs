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

/// <summary>How a mesh or an image is coloured: a file holding <c>&lt;Material colour="" blend="" unlit="" grey="" /&gt;</c>.</summary>
/// <param name="Grey">Takes the colour out of an image.</param>
public sealed record Material(Colour Colour, Blend Blend, bool Unlit, bool Grey = false) : IAsset<Material>
{
    public static Material Plain { get; } = new(Colour.White, Blend.Solid, Unlit: false);

    public static string[] Extensions => [".material"];

    public static Material Load(ContentFile file)
    {
        var element = Markup.Parse(file);
        element.Allow("colour", "blend", "unlit", "grey");
        return new(
            element.Get("colour", Colour.White),
            element.Get("blend", Blend.Solid),
            element.Get("unlit", false),
            element.Get("grey", false)
        );
    }
}
