namespace Alderwake.Engine.Rendering;

/// <summary>Something that cameras see for as long as it is running.</summary>
public abstract class Visual : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies its colours.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The second camera that it lies beneath, which alone shows it; none for what is in the world.</summary>
    public Camera? PrivateCamera => Owner.GetInAncestors<Camera>() is { Feed: not null } camera ? camera : null;

    /// <summary>Where it is in its <see cref="VisualList{T}" />.</summary>
    internal int Place { get; set; }

    /// <summary>The tint at the present opacity.</summary>
    public Colour Shown => Tint.WithAlpha(Tint.A * Math.Clamp(Opacity, 0, 1));
}
