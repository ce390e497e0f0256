namespace Alderwake.Client.Progression;

/// <summary>Lets a control swell and shrink gently while it asks to be tapped.</summary>
public sealed class Throb : Component
{
    protected override void OnFrame() => Placement.LocalScale = new(1 + 0.025f * MathF.Sin(5 * Clock.Now));

    protected override void OnDisabled() => Placement.LocalScale = Vector3.One;
}
