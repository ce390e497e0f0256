namespace Alderwake.Engine.Scenes;

/// <summary>The components that take one kind of step, in the order in which they joined.</summary>
sealed class StepList(Action<Component> step)
{
    readonly List<Component> members = [];
    readonly HashSet<Component> known = [];

    public void Add(Component component)
    {
        if (known.Add(component))
            members.Add(component);
    }

    /// <summary>Steps those that are running and forgets the others. Newcomers wait for the next round.</summary>
    public void Play(Run run)
    {
        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            component.StartOnce();
            if (component.IsRunning)
            {
                members[kept++] = component;
                run.Guard(step, component);
            }
            else
                known.Remove(component);
        }
        members.RemoveRange(kept, count - kept);
    }
}
