namespace Alderwake.Engine.Scenes;

/// <summary>A node of the scene's tree: a name, a placement, components and children.</summary>
public sealed partial class SceneObject
{
    public const string NoTag = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool underConstruction = true;
    bool destroyed;
    bool finished;

    /// <summary>Makes an empty, active object in the current scene.</summary>
    public SceneObject(string name, Placement? placement = null)
        : this(name, placement ?? new Placement(), parent: null) => Open();

    /// <summary>Makes an object in which nothing runs until its root is opened.</summary>
    internal SceneObject(string name, Placement placement, SceneObject? parent)
    {
        Run = Run.Current;
        Name = name;
        Placement = placement;
        placement.Owner = this;
        Parent = parent;
        underConstruction = parent is null;
        parent?.children.Add(this);
    }

    public Run Run { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = NoTag;

    /// <summary>0 to 31; ray casts and cameras choose among layers by mask.</summary>
    public int Layer { get; set; }

    public Placement Placement { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In draw order. A destroyed child keeps its index until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.Placement.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Whether it or an ancestor has been destroyed.</summary>
    public bool IsGone => !ActiveInScene && (destroyed || Parent is { IsGone: true });

    /// <summary>Its place among its parent's children; a value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.Placement.OnChildrenChanged();
        }
    }

    internal bool Persistent { get; private set; }

    /// <summary>When it last came into the scene, by the count of <see cref="ObjectTree.Showings"/>: never before its parent.</summary>
    internal long ShownAt { get; private set; }

    /// <summary>Grows at each deactivation, by which a sequence knows that its host was off in between.</summary>
    internal int Deactivations { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? Run.Objects.Roots;

    /// <summary>Adds a component, which is created and enabled inside the call if the object is active.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        if (ActiveInScene)
        {
            component.CreateOnce();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Makes it the last child of <paramref name="parent" />, or a root of the current scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        var world = keepWorld ? (Placement.Position, Placement.Rotation, Placement.Scale) : default;
        Detach();
        Parent = parent;
        Persistent = false;
        Siblings.Add(this);
        Placement.Reparented();
        parent?.Placement.OnChildrenChanged();
        if (keepWorld)
            (Placement.Position, Placement.Rotation, Placement.Scale) = world;
        RefreshActivity();
    }

    /// <summary>Makes it a root that scene changes leave alone.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            SetParent(null, keepWorld: true);
        Persistent = true;
    }

    /// <summary>Switches it off for good, now or after a delay. It leaves the tree when that frame ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (destroyed)
            return;
        if (delay > 0)
        {
            Run.Scheduler.Call(null, delay, null, () => Destroy());
            return;
        }
        destroyed = true;
        Run.Objects.QueueRemoval(this);
        Parent?.Placement.OnChildrenChanged();
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Copies the subtree as it is now into a new root. References that point inside it follow the copy.</summary>
    public SceneObject Copy() => SubtreeCopy.Of(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
        Placement.OnComponentsChanged();
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        Placement.OnComponentsChanged();
    }

    /// <summary>Puts a finished tree into the scene.</summary>
    internal void Open()
    {
        underConstruction = false;
        Run.Objects.Roots.Add(this);
        RefreshActivity();
    }

    internal void Detach()
    {
        Siblings.Remove(this);
        Parent?.Placement.OnChildrenChanged();
    }

    /// <summary>Tells the components of a destroyed subtree that it has left the tree.</summary>
    internal void Finish()
    {
        if (finished)
            return;
        finished = destroyed = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
    }

    bool ShouldBeActive => active && !destroyed && !underConstruction && Parent is not { ActiveInScene: false };

    // All flags change first, and all are created before any is enabled, so that a step sees a settled tree.
    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        using var scope = Run.Enter();
        var touched = Run.Objects.Touched;
        var first = touched.Count;
        MarkActivity(touched, ActiveInScene ? 0 : ++Run.Objects.Showings);
        var end = touched.Count;
        for (var i = first; i < end; i++)
            if (touched[i].Owner.ActiveInScene)
                touched[i].CreateOnce();
        for (var i = first; i < end; i++)
            touched[i].Refresh();
        touched.RemoveRange(first, end - first);
    }

    void MarkActivity(List<Component> touched, long showing)
    {
        if (ShouldBeActive == ActiveInScene)
            return;
        ActiveInScene = !ActiveInScene;
        if (ActiveInScene)
            ShownAt = showing;
        else
            Deactivations++;
        touched.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(touched, showing);
    }
}
