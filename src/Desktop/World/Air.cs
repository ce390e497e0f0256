namespace Alderwake.Desktop;

/// <summary>What all shaders of the world share: the camera, and the haze between it and a point.</summary>
static class Air
{
    public const string Source = """
        uniform mat4 toClip;
        uniform vec3 eye;
        uniform vec3 haze;
        uniform vec2 hazeRange;
        float hazeAt(vec3 point) { return smoothstep(hazeRange.x, hazeRange.y, distance(point, eye)); }

        """;

    public static void Use(this ShaderProgram shader, in Viewpoint view, Lighting lighting)
    {
        shader.Use();
        shader.Set("toClip", view.Matrix);
        shader.Set("eye", view.Position);
        shader.Set("haze", lighting.Haze);
        shader.Set("hazeRange", lighting.HazeRange);
    }

    /// <summary>Sets how the next triangles meet what is drawn already. Their colours are premultiplied.</summary>
    public static void Mix(this GL gl, bool blend, bool hide = true, bool bothSides = false)
    {
        gl.Switch(EnableCap.Blend, blend);
        gl.Switch(EnableCap.CullFace, !bothSides);
        gl.DepthMask(hide);
    }

    /// <summary>Sets up a first drawing that leaves only depth, so that the second veils each pixel once.</summary>
    public static void DepthOnly(this GL gl, bool only) => gl.ColorMask(!only, !only, !only, !only);

    static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
