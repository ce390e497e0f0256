/*
 * Keeps meshes on the graphics card and leaves posing and lighting to the vertex shader, so that a
 * model costs one draw call. The list Draw sets what its models share, the view and the light,
 * then hands each to the private Draw, which sends its matrices, colours and blending. The skin
 * and rows arrays are scratch space, overwritten for each model. EndFrame tells the mesh cache
 * that a frame is over; WorldPass calls it after its main Draw.
 */
namespace Alderwake.Desktop;

/// <summary>Draws a model in one call, with its joints moved and its faces lit on the graphics card.</summary>
sealed class ModelPainter(Gpu gpu)
{
    /// <summary>
    /// Slot 0 is for vertices that follow no joint, so the joint at index n of a mesh stands in
    /// slot n + 1.
    /// </summary>
    const int Matrices = Mesh.MostJoints + 1;

    /// <summary>
    /// The colour leaves premultiplied by its alpha. With covering at 0 the written alpha is 0, so
    /// under WorldPass's blend of One and OneMinusSrcAlpha the model only adds light, and haze dims
    /// it to black instead of tinting it.
    /// </summary>
    static readonly string Vertex = $$"""
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 glowAndJoint;
        uniform vec4 rows[{{Matrices * 3}}];
        uniform vec3 toSun, sun, fromAbove, fromBelow, lamplight;
        uniform vec4 tint, overlay;
        uniform float unlit, covering;
        out vec4 shown;
        void main() {
            int row = int(glowAndJoint.y) * 3;
            mat3x4 toWorld = mat3x4(rows[row], rows[row + 1], rows[row + 2]);
            vec3 point = vec4(position, 1) * toWorld;
            vec3 facing = normalize(vec4(normal, 0) * toWorld);
            vec3 light = mix(fromBelow, fromAbove, facing.y * 0.5 + 0.5) + sun * max(dot(facing, toSun), 0)
                + lamplight * (0.65 + 0.35 * facing.y);
            vec4 own = colour * tint;
            vec3 lit = own.rgb * mix(light, vec3(1), max(glowAndJoint.x, unlit));
            lit = mix(lit, overlay.rgb * (0.4 + 0.6 * light), overlay.a);
            shown = vec4(mix(lit, haze * covering, hazeAt(point)), covering) * own.a;
            gl_Position = toClip * vec4(point, 1);
        }
        """;

    readonly ShaderProgram shader = new(gpu, Air.Source + Vertex, WorldPass.PlainFragment);
    readonly DisuseCache<Mesh, TriangleBuffer<MeshVertex>> uploads = new(mesh => Upload(gpu, mesh));
    readonly Matrix4x4[] skin = new Matrix4x4[Matrices];
    readonly Vector4[] rows = new Vector4[Matrices * 3];

    /// <summary>Whether nothing behind the model shows through it.</summary>
    public static bool IsOpaque(Model model) =>
        model.Blend == Blend.Solid && !model.Mesh.IsTranslucent && model.Shown.A * model.Material.Colour.A >= 1;

    public void Draw(List<Model> models, in Viewpoint view, Lighting lighting, Landscape? landscape)
    {
        if (models is [])
            return;
        shader.Use(view, lighting);
        shader.Set("toSun", lighting.ToSun);
        shader.Set("sun", lighting.Sun);
        shader.Set("fromAbove", lighting.FromAbove + lighting.OnModels);
        shader.Set("fromBelow", lighting.FromBelow + lighting.OnModels / 2);
        foreach (var model in models)
        {
            shader.Set("lamplight", landscape?.LamplightAt(model.Placement.Position + Vector3.UnitY) ?? Vector3.Zero);
            Draw(model);
        }
    }

    public void EndFrame() => uploads.EndFrame();

    static TriangleBuffer<MeshVertex> Upload(Gpu gpu, Mesh mesh)
    {
        TriangleBuffer<MeshVertex> triangles = new(
            gpu,
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Colour,
            VertexField.Floats(2)
        );
        triangles.SetVertices(mesh.Vertices);
        triangles.SetIndices(mesh.Indices);
        return triangles;
    }

    void Draw(Model model)
    {
        var (toWorld, count) = (model.Placement.Matrix, model.Mesh.Joints.Length + 1);
        skin[0] = Matrix4x4.Identity;
        model.Skin(skin.AsSpan(1));
        for (var i = 0; i < count; i++)
        {
            // Numerics matrices keep the move in the fourth row. Transposed, it lands in each W,
            // and the last row, 0 0 0 1, need not be sent: an unturned, unscaled model at (5, 0,
            // 2) has (1, 0, 0, 5) as its first row in slot 0.
            var turned = Matrix4x4.Transpose(skin[i] * toWorld);
            (rows[i * 3], rows[i * 3 + 1], rows[i * 3 + 2]) = (turned.X, turned.Y, turned.Z);
        }
        shader.Set("rows", rows.AsSpan(0, count * 3));
        shader.Set("tint", (model.Shown * model.Material.Colour).Vector);
        shader.Set("overlay", model.Overlay is null ? Vector4.Zero : model.OverlayTint.Vector);
        shader.Set("unlit", model.Unlit ? 1f : 0f);
        shader.Set("covering", model.Blend == Blend.Additive ? 0f : 1f);
        var solid = model.Blend == Blend.Solid;
        // A solid model faded to half alpha is blended, yet keeps hide on and bothSides off like
        // an opaque one.
        gpu.Gl.Mix(blend: !IsOpaque(model), hide: solid, bothSides: !solid);
        uploads[model.Mesh].Draw();
    }
}
