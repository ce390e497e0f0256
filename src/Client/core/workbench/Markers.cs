namespace Alderwake.Client.Core;

// Components that templates carry for tools and editors. They do nothing in a game.

/// <summary>The settings for strewing copies of a template over the ground.</summary>
public sealed class TerrainRand : Component
{
    public Template? template { get; set; }
    public int count { get; set; } = 1000;
    public bool randomRotationX { get; set; }
    public bool randomRotationY { get; set; }
    public bool randomRotationZ { get; set; }
}

/// <summary>Marks an object and does nothing.</summary>
public sealed class InsObject : Component;

#pragma warning disable CS8981 // Templates know this one by its lower-case name.

/// <summary>Marks a view and does nothing.</summary>
public sealed class uibase : Component;
