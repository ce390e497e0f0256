using System.Runtime.InteropServices;

namespace Alderwake.Engine.Rendering;

/// <summary>A corner of a face, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public PackedColour Colour;

    /// <summary>From 0, lit like everything else, to 1, shining with its own colour.</summary>
    public float Glow;

    /// <summary>One more than the index of the joint that moves it; 0 for none.</summary>
    public float Joint;
}
