namespace Alderwake.Engine.Rendering;

/// <summary>A named pivot of a mesh, in the mesh's own space. A parent comes before its children; -1 is none.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);
