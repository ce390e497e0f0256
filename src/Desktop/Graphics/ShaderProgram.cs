/*
 * Compiles and links a vertex and a fragment shader, and sets their uniforms by name. The
 * constructor throws with the driver's log if either step fails. The setters write to whichever
 * program is current, so Use must come first; a location looked up here but sent to another
 * program would land on the wrong uniform.
 */
using System.Runtime.InteropServices;

namespace Alderwake.Desktop;

/// <summary>A linked pair of GLSL 3.30 shaders. Values are set by name on the program in use.</summary>
public sealed class ShaderProgram : GpuObject
{
    readonly uint program;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is looked up in the context
    /// once.
    /// </summary>
    readonly Dictionary<string, int> uniforms = [];

    /// <summary>The sources leave out the version line.</summary>
    public ShaderProgram(Gpu gpu, string vertexSource, string fragmentSource)
        : base(gpu)
    {
        program = Gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {Gl.GetProgramInfoLog(program)}");
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1(Uniform(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Uniform(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Uniform(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Uniform(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Uniform(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        Gl.Uniform4(Uniform(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>In the shader, <c>matrix * point</c> is what <c>Vector4.Transform(point, matrix)</c> is here.</summary>
    public void Set(string name, in Matrix4x4 value) => Set(name, new ReadOnlySpan<Matrix4x4>(in value));

    /// <summary>
    /// Without transposing, each row here becomes a column in GLSL, which turns row-vector products
    /// into the column-vector ones the shader writes. Several matrices fill a uniform array from
    /// its start.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Matrix4x4> values) =>
        Gl.UniformMatrix4(Uniform(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    protected override void Release() => Gl.DeleteProgram(program);

    int Uniform(string name)
    {
        // A name the shader does not use gives -1, which is remembered too; OpenGL silently
        // ignores values set there.
        if (!uniforms.TryGetValue(name, out int location))
            uniforms[name] = location = Gl.GetUniformLocation(program, name);
        return location;
    }

    void Attach(ShaderType type, string source)
    {
        uint shader = Gl.CreateShader(type);
        // GLSL wants the version before anything else, so it is put in front here.
        Gl.ShaderSource(shader, "#version 330 core\n" + source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        Gl.DeleteShader(shader);
    }
}
