namespace Alderwake.Engine.Scenes;

/// <summary>An engine service with a share in every frame. <see cref="Run.Shared{T}()" /> makes and enrols it.</summary>
public abstract class RunSystem
{
    /// <summary>Systems of a lower order step first.</summary>
    public virtual int Order => 0;

    /// <summary>Before any component's step: input and finished loads.</summary>
    protected internal virtual void BeforeFrame() { }

    /// <summary>After the components' fixed steps: physics.</summary>
    protected internal virtual void AfterFixedStep() { }

    /// <summary>After frame steps and sequences, before late steps: agents and animation.</summary>
    protected internal virtual void AfterFrame() { }

    /// <summary>Last before drawing: layout and sound.</summary>
    protected internal virtual void AfterLateFrame() { }
}
