namespace Alderwake.Engine.Rendering;

/// <summary>Finds the model that the main camera shows at a point of the window, as it is drawn there.</summary>
public static class Picking
{
    /// <summary>
    /// The model drawn nearest under a point of the window (pixels, y up), with its distance from the camera. The
    /// models under <paramref name="passOver" /> are seen through.
    /// </summary>
    public static (Model Model, float Distance)? At(Vector2 point, SceneObject? passOver = null) =>
        Camera.Main is { } camera && camera.ScreenRay(point) is var (origin, direction)
            ? First(origin, direction, camera.Far, passOver)
            : null;

    /// <summary>Of the models drawn in the world, and not under <paramref name="passOver" />, the one whose faces the ray meets first.</summary>
    public static (Model Model, float Distance)? First(
        Vector3 origin,
        Vector3 direction,
        float length,
        SceneObject? passOver = null
    )
    {
        (Model Model, float Distance)? first = null;
        foreach (var model in Run.Current.Shared<VisualList<Model>>().Items)
            if (
                Hides(model)
                && model.Entry(origin, direction, first?.Distance ?? length) is { } distance
                && model.PrivateCamera is null
                && (passOver is null || !model.Owner.IsWithin(passOver))
            )
                first = (model, distance);
        return first;
    }

    /// <summary>A glow only adds light, and what is behind it shows through.</summary>
    static bool Hides(Model model) => model.Shown.A > 0 && model.Blend != Blend.Additive;
}
