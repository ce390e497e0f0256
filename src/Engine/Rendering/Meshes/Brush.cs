namespace Alderwake.Engine.Rendering;

/// <summary>What a shape inherits from the groups and joints round it.</summary>
readonly record struct Brush(
    Matrix4x4 Matrix,
    Vector4 Colour,
    Vector4? Tip,
    float Glow,
    float Vary,
    int Joint,
    bool Mirrored
)
{
    public static Brush Plain => new(Matrix4x4.Identity, Vector4.One, null, 0, 0, -1, false);

    /// <summary>This brush for a shape that is first moved by <paramref name="matrix"/>.</summary>
    public Brush Moved(in Matrix4x4 matrix) => this with { Matrix = matrix * Matrix };
}
