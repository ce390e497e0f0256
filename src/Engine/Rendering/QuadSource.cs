namespace Alderwake.Engine.Rendering;

/// <summary>A visual made anew of quads whenever a frame is drawn, such as particles or a trail.</summary>
public abstract class QuadSource : Visual
{
    /// <summary>Adds its quads, in the world's space. The batch applies tint and opacity.</summary>
    public abstract void Fill(QuadBatch batch);

    protected override void OnEnabled() => Run.Shared<VisualList<QuadSource>>().Add(this);

    protected override void OnDisabled() => Run.Shared<VisualList<QuadSource>>().Remove(this);
}
