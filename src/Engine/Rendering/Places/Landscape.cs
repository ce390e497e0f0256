namespace Alderwake.Engine.Rendering;

/// <summary>All that stands still in a place: its light, its ground, and the props set or scattered on it.</summary>
public sealed class Landscape : IMarkupBody<Landscape>
{
    readonly Lazy<BakedLandscape> baked;
    readonly Lamp[] lamps;

    Landscape(Markup element)
    {
        var parts = element.Children.ToLookup(child => Mesh.Owns(child) ? "" : child.Name);
        Lighting = parts["Lighting"].Select(Lighting.Read).FirstOrDefault(Lighting.Daylight);
        var ground = new Ground(parts["Ground"].FirstOrDefault() ?? throw element.Mistake("scenery needs a <Ground>"));
        Area[] clearings = [.. parts["Clearing"].Select(Area.Read)];
        List<Prop> props = [.. parts[""].Select(shape => Stand(shape, ground))];
        List<Solid> solids = [.. props.SelectMany(prop => prop.Solids)];

        var scatters = parts["Scatter"].Select(child => new Scatter(child)).ToLookup(scatter => scatter.IsSubstantial);
        foreach (var strewn in scatters[true].Select(scatter => scatter.Strew(ground, clearings, solids)))
        {
            props.AddRange(strewn);
            solids.AddRange(strewn.SelectMany(prop => prop.Solids));
        }
        // Nobody reaches what stands in the hills.
        solids.RemoveAll(solid => !ground.Level.Reaches(new Vector2(solid.Foot.X, solid.Foot.Z)));
        Solids = solids;
        lamps = [.. props.SelectMany(prop => prop.Lamps)];

        baked = new(() =>
        {
            var trimmings = scatters[false].SelectMany(scatter => scatter.Strew(ground, clearings, solids));
            return new LandscapeBaker(Lighting, lamps).Bake(ground, [.. props, .. trimmings]);
        });
    }

    public Lighting Lighting { get; }

    /// <summary>What cannot be walked through.</summary>
    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>Its lit triangles. They are worked out at first use, so a place that is never drawn costs little.</summary>
    public BakedLandscape Baked => baked.Value;

    public static bool Owns(Markup child) =>
        child.Name is "Lighting" or "Ground" or "Clearing" or "Scatter" || Mesh.Owns(child);

    public static Landscape Read(Markup element) => new(element);

    /// <summary>What its lamps add to the light on something that moves.</summary>
    public Vector3 LamplightAt(Vector3 point)
    {
        var light = Vector3.Zero;
        foreach (var lamp in lamps)
            light += lamp.LightAt(point);
        return light;
    }

    static Prop Stand(Markup shape, Ground ground)
    {
        var at = shape.Get("at", Vector3.Zero);
        return new(Mesh.Of(shape), Matrix4x4.CreateTranslation(0, ground.HeightAt(new Vector2(at.X, at.Z)), 0));
    }
}
