namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>Gives a model a displayer of its own.</summary>
public sealed class Entity : Component
{
    public Displayer? mDisplayer { get; private set; }

    protected override void OnCreated() => mDisplayer = new();
}
