/*
 * Compiles markup into a Template: a list of object plans and a list of steps to run on each new
 * instance. Plan first walks the tree and records objects and components; Apply then sends each
 * attribute to Fill for a value, to a wiring method for a reference or to Bind for an event. These
 * only record steps, since no instance exists yet. A compiler serves for one Compile call, as its
 * lists gather the state of one template.
 */
using System.Reflection;

namespace Alderwake.Engine.Content;

/// <summary>Checks a template's markup and turns it into the steps that fill each instance.</summary>
sealed class TemplateCompiler(ContentFile file)
{
    public const string AddPrefix = "Add.";

    readonly List<ObjectPlan> objects = [];
    readonly List<object> bodies = [];
    readonly List<(ObjectPlan Plan, Holder Component, Markup Element)> added = [];
    /// <summary>
    /// Targets gather here until all attributes are applied, because several elements may wire the
    /// same list member; Compile then makes one step of each entry.
    /// </summary>
    readonly Dictionary<(Holder Holder, Member Member), List<Holder>> wires = [];
    readonly HashSet<(Holder, Member)> filled = [];
    /// <summary>
    /// Run after the wires, wherever the attribute stands, so a property setter finds the wired
    /// references already in place.
    /// </summary>
    readonly List<Action<SceneObject[]>> settings = [];
    readonly List<Action<SceneObject[]>> handlers = [];

    public Template Compile()
    {
        // The whole tree is planned before any attribute is applied, as a wire may name an object
        // that comes later.
        Plan(file.ReadMarkup(), null);
        foreach (var plan in objects)
        foreach (var setting in plan.Element.Settings)
            Apply(plan, setting, [.. plan.Components, plan.Placement]);
        foreach (var (plan, component, element) in added)
        foreach (var setting in element.Settings)
            Apply(plan, setting, [component]);
        foreach (var component in objects.SelectMany(plan => plan.Components))
            if (
                Member
                    .AllOf(component.Type)
                    .Where(each => each.IsRequired && !filled.Contains((component, each)))
                    .ToList()
                is [_, ..] unwired
            )
                throw component.Plan.Element.Mistake(
                    $"nothing is wired to {component.Type.Name}'s {string.Join(", ", unwired.Select(each => each.Name))}"
                );
        // Handlers come last, so that no event fires for a value that the template itself sets.
        return new Template(
            file,
            objects,
            [
                .. wires.Select(wire => WiringStep(wire.Key.Holder, wire.Key.Member, wire.Value)),
                .. settings,
                .. handlers,
            ]
        )
        {
            Bodies = bodies,
        };
    }

    ObjectPlan Plan(Markup element, ObjectPlan? parent)
    {
        // A root is named after its file, as in "Door(Clone)"; another object takes the last word
        // of its id, so id="left door" gives "door". A name attribute beats both, and the
        // element's name is the last resort.
        var fallback = parent is null ? file.Name + Template.CopySuffix : Values.Words(element["id"]).LastOrDefault();
        var plan = new ObjectPlan(objects.Count, parent, element, element["name"] ?? fallback ?? element.Name);
        // Added before its children, so a parent's index is lower than theirs and the root has
        // index 0. Template.Instantiate makes the objects in this order and needs the parent
        // first.
        objects.Add(plan);
        // A copy, from which each component takes the children that are its data; what is left
        // becomes child objects or added components.
        var children = element.Children.ToList();
        if (element.Name is not ("Object" or "Scene"))
            AddComponent(plan, element.Name, element, children);
        foreach (var script in Values.Words(element["script"]))
            AddComponent(plan, script, element, children);
        foreach (var child in children)
        {
            if (!child.Name.StartsWith(AddPrefix, StringComparison.Ordinal))
            {
                plan.Children.Add(Plan(child, plan));
                continue;
            }
            var body = child.Children.ToList();
            // The element is remembered with its component so that its attributes go to that
            // component, not to the others of the object.
            added.Add((plan, AddComponent(plan, child.Name[AddPrefix.Length..], child, body), child));
            if (body is [var stray, ..])
                throw stray.Mistake($"<{child.Name}> cannot hold <{stray.Name}>");
        }
        return plan;
    }

    /// <summary>Adds a component, and takes from <paramref name="children" /> those that are its data.</summary>
    Holder AddComponent(ObjectPlan plan, string name, Markup element, List<Markup> children)
    {
        var type = file.Library.ComponentNamed(name, element.Source)
            ?? throw element.Mistake($"{name} is no component and no kit template");
        var component = new Holder(plan, type, plan.Components.Count);
        plan.Components.Add(component);
        foreach (var member in Member.AllOf(type).Where(each => each.IsBody))
        {
            // Owns and Read are static members of the interface, callable only through a type
            // parameter, so ReadBody is closed over the member's type here.
            var read = typeof(TemplateCompiler)
                .GetMethod(nameof(ReadBody), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(member.Type)
                .CreateDelegate<Func<Markup, List<Markup>, object?>>();
            if (read(element, children) is not { } body)
                continue;
            bodies.Add(body);
            Fill(component, member, body);
        }
        return component;
    }

    static object? ReadBody<T>(Markup element, List<Markup> children)
        where T : IMarkupBody<T>
    {
        var owned = children.FindAll(child =>
            !child.Name.StartsWith(AddPrefix, StringComparison.Ordinal) && T.Owns(child)
        );
        var taken = owned.ToHashSet(ReferenceEqualityComparer.Instance);
        children.RemoveAll(taken.Contains);
        return owned is [] ? null : T.Read(element with { Children = owned });
    }

    void Apply(ObjectPlan plan, Setting setting, Holder[] holders)
    {
        switch (setting.Name)
        {
            case "script" or "name":
                return;
            case "id" or "self":
                // An id looks outwards, from the parent up to the root, and tries the object's own
                // scripts last; self looks only at those.
                var scopes = setting.Name == "id" ? plan.Ancestors.Append(plan) : [plan];
                foreach (var field in Values.Words(setting.Value))
                    WireById(field, scopes, [.. holders, plan.Itself], setting.Source);
                return;
            case "tag" or "layer" or "active":
                holders = [plan.Itself];
                break;
        }
        var (chosen, name) = Narrow(holders, setting.Name);
        foreach (var holder in chosen)
        {
            // The first holder that knows the name wins, and its members are tried before its
            // events.
            if (Array.Find(Member.AllOf(holder.Type), each => each.IsCalled(name)) is { } member)
            {
                if (member.HoldsObjects)
                    WireByName(holder, member, setting);
                else
                    Fill(holder, member, Values.Read(member.Type, setting));
                return;
            }
            if (Array.Find(holder.Type.GetEvents(), each => IsCalled(each, name)) is { } signal)
            {
                Bind(holder, signal, setting);
                return;
            }
        }
        throw setting.Source.Mistake(
            $"{string.Join(" with ", holders.Select(each => each.Type.Name))} has no {setting.Name}"
        );
    }

    /// <summary>"Type.member" keeps to the holders of that type.</summary>
    static (IEnumerable<Holder> Holders, string Name) Narrow(IEnumerable<Holder> holders, string name) =>
        name.Split('.') is [var type, var member]
            ? (holders.Where(each => each.Type.Name == type), member)
            : (holders, name);

    static bool IsCalled(EventInfo signal, string name) =>
        signal.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        || signal.GetCustomAttribute<MarkupAttribute>()?.Name == name;

    /// <summary>
    /// The value is read once, so all instances are given the same object, even an array or list. A
    /// member may be filled twice: the steps run in order and the last one stays.
    /// </summary>
    void Fill(Holder holder, Member member, object value)
    {
        filled.Add((holder, member));
        settings.Add(instance => member.Set(holder.In(instance), value));
    }

    void WireById(string id, IEnumerable<ObjectPlan> scopes, Holder[] offered, Source source)
    {
        var (scripts, name) = Narrow(scopes.SelectMany(scope => scope.Components), id);
        foreach (var script in scripts)
            if (
                Array.Find(Member.AllOf(script.Type), each =>
                    each is { IsWired: true, HoldsObjects: true } && each.Name == name
                ) is
                { } member
            )
            {
                Wire(script, member, offered, source);
                return;
            }
        throw source.Mistake($"no enclosing script has a wired field {id}");
    }

    /// <summary>Wires "#name" to the nearest object of that name.</summary>
    void WireByName(Holder holder, Member member, Setting setting)
    {
        // Names may contain blanks: "#Left Door #Right Door" wires two objects.
        foreach (
            var name in setting.Value.Split('#', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        )
        {
            // The search starts in the object's own subtree and widens by one ancestor at a time,
            // so a name used twice resolves to the closer one.
            var near = holder.Plan.Ancestors.Prepend(holder.Plan).SelectMany(scope => scope.Subtree);
            var target = near.FirstOrDefault(plan => plan.Name == name)
                ?? throw setting.Source.Mistake($"no object is named {name}");
            Wire(holder, member, [.. target.Components, target.Placement, target.Itself], setting.Source);
        }
    }

    void Wire(Holder holder, Member member, Holder[] offered, Source source)
    {
        var wanted = member.ItemType ?? member.Type;
        // The order of the offer decides: a member of type Component gets the first component
        // offered.
        var index = Array.FindIndex(offered, each => each.Type.IsAssignableTo(wanted));
        if (index < 0)
            throw source.Mistake($"{holder.Type.Name}'s {member.Name} needs a {wanted.Name}, and this has none");
        // Only an array or list member may be wired again; its items keep the order in which the
        // wires were made.
        if (filled.Add((holder, member)))
            wires[(holder, member)] = [];
        else if (member.ItemType is null)
            throw source.Mistake($"{holder.Type.Name}'s {member.Name} is wired twice");
        wires[(holder, member)].Add(offered[index]);
    }

    /// <summary>
    /// Targets are looked up in each instance, and an array or list is built anew for each, so
    /// instances do not share it.
    /// </summary>
    static Action<SceneObject[]> WiringStep(Holder holder, Member member, List<Holder> targets) =>
        instance =>
            member.Set(
                holder.In(instance),
                member.ItemType is null
                    ? targets[0].In(instance)
                    : Member.MakeList(member.Type, targets.Select(each => each.In(instance)))
            );

    /// <summary>Binds "Method" or "Method(argument)" of the nearest script that has it.</summary>
    void Bind(Holder source, EventInfo signal, Setting setting)
    {
        // "Open(3)" becomes "Open" and "3", while "Open" stays a single item; ArgumentsFor tells
        // the cases apart by that count.
        var call = setting.Value.TrimEnd(')').Split('(', 2);
        var scripts = source.Plan.Ancestors.Prepend(source.Plan).SelectMany(scope => scope.Components);
        var (chosen, name) = Narrow(scripts, call[0]);
        foreach (var script in chosen)
        foreach (var method in MethodsOf(script.Type).Where(each => each.Name == name))
            if (ArgumentsFor(method) is { } arguments)
            {
                handlers.Add(instance =>
                    new BoundHandler(signal, method, arguments, (Component)script.In(instance)).BindTo(
                        (Component)source.In(instance)
                    )
                );
                return;
            }
        throw setting.Source.Mistake($"no enclosing script has a handler {setting.Value}");

        // Null means that the method does not fit and the search goes on. An empty array also
        // serves a method whose one parameter takes the event's own value, provided that its type
        // is among the type arguments of the event's delegate.
        object[]? ArgumentsFor(MethodInfo method) =>
            (method.GetParameters(), call) switch
            {
                ([], [_]) => [],
                ([var parameter], [_, var text]) =>
                [
                    Values.Read(parameter.ParameterType, setting with { Value = text }),
                ],
                ([var parameter], [_])
                    when signal.EventHandlerType!.GenericTypeArguments.Contains(parameter.ParameterType) => [],
                _ => null,
            };
    }

    /// <summary>
    /// Goes up the base classes one by one to reach their private methods too, the derived class
    /// first.
    /// </summary>
    static IEnumerable<MethodInfo> MethodsOf(Type? type) =>
        type is null
            ? []
            : type.GetMethods(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
                .Concat(MethodsOf(type.BaseType));
}
