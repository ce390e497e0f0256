/*
 * Writes out a content file's markup as one tree with its templates put in place. Expand begins
 * with an empty call, and Use handles one call of one template: it binds attributes to parameters,
 * sorts children into slots and gives each root to Add. Add settles slots, repeats and conditions,
 * then AddOnce fills in the text and goes back to Use when the element is itself a template.
 * Children are written out before the use that holds them, so slots carry finished elements.
 */
using System.Text.RegularExpressions;

namespace Alderwake.Engine.Content;

/// <summary>Writes out the templates that a file uses: their parameters, slots, conditions and repeats.</summary>
sealed partial class MarkupExpander(ContentLibrary library)
{
    const int DeepestUse = 40;
    const string Slot = "slot";

    int depth;

    [GeneratedRegex(@"\{([A-Za-z]\w*)\}")]
    private static partial Regex Parameter { get; }

    public Markup Expand(ContentFile file)
    {
        var call = new Markup(file.Name, [], [], new Source(file, 1));
        return Use(file, call) is [var root] ? root : throw call.Mistake("a template needs exactly one root element");
    }

    /// <summary>The elements that stand for <paramref name="call" />, whose attributes and children are written out.</summary>
    List<Markup> Use(ContentFile file, Markup call)
    {
        // The field counts uses that are open inside one another, not uses side by side. Level 40
        // still passes and level 41 throws, which ends a template that leads back to itself.
        if (++depth > DeepestUse)
            throw call.Mistake($"{file} uses itself");
        var source = library.SourceOf(file);
        var (parameters, roots) = source.Name == "Template" ? (source.Settings, source.Children) : ([], [source]);
        // Raw defaults go in first, so a default that names a later parameter gets that one's
        // unfilled text. With a="1" and b="{a}2", b becomes "12", or "52" when the call says
        // a="5".
        var scope = new Scope(
            file,
            parameters.ToDictionary(each => each.Name, each => call[each.Name] ?? each.Value),
            call.Children.ToLookup(SlotOf, child => child.Without(Slot))
        );
        // A default may be made of the parameters before it.
        foreach (var parameter in parameters.Where(each => !call.Has(each.Name)))
            scope.Arguments[parameter.Name] = Fill(parameter.Value, scope);

        // What the template does not ask for goes to its root.
        var slots = SlotsOf(source).ToHashSet();
        // These children keep their slot attribute, unlike those in the scope, so a root that is
        // itself a template can still sort them.
        var extra = call with
        {
            Settings = [.. call.Settings.Where(each => !scope.Arguments.ContainsKey(each.Name))],
            Children = [.. call.Children.Where(child => !slots.Contains(SlotOf(child)))],
        };
        List<Markup> result = [];
        // The first root that yields an element takes the extra; one left out by its condition
        // leaves it to the next.
        foreach (var root in roots)
            Add(root, scope, result, result.Count == 0 ? extra : null);
        depth--;
        // The slot is for all of a template's roots, not only the first.
        return result.ConvertAll(root => PassOn(root, call));
    }

    /// <summary>
    /// An "Add." child gets the slot "/", so a Children element without a name does not take it.
    /// </summary>
    static string SlotOf(Markup child) =>
        child.Name.StartsWith(TemplateCompiler.AddPrefix, StringComparison.Ordinal) ? "/" : child[Slot] ?? "";

    static IEnumerable<string> SlotsOf(Markup element) =>
        element.Name == "Children" ? [element["name"] ?? ""] : element.Children.SelectMany(SlotsOf);

    void Add(Markup written, Scope scope, List<Markup> result, Markup? extra = null)
    {
        if (written.Name == "Children")
            result.AddRange(scope.Slots[written["name"] ?? ""].Select(child => PassOn(child, written)));
        else if (written.Find("repeat") is { } repeat)
        {
            var count = (int)Values.Read(typeof(int), repeat with { Value = Fill(repeat.Value, scope) });
            for (var i = 0; i < count; i++)
            {
                // The arguments are copied, as the with expression alone would share the
                // dictionary. For repeat="2", i is 0 then 1 and nth is 1 then 2.
                var round = scope with
                {
                    Arguments = new(scope.Arguments) { ["i"] = $"{i}", ["nth"] = $"{i + 1}" },
                };
                // Without its repeat the element passes through Add again, so its condition is
                // tested in each round.
                Add(written.Without("repeat"), round, result, extra);
            }
        }
        else if (Holds(written["if"] ?? "true", scope) && !Holds(written["unless"] ?? "", scope))
            AddOnce(written, scope, result, extra);
    }

    void AddOnce(Markup written, Scope scope, List<Markup> result, Markup? extra)
    {
        List<Setting> settings = [];
        // An attribute that turns blank when filled in is dropped, so nothing is set from it; one
        // written blank stays.
        foreach (var setting in written.Settings.Where(each => each.Name is not ("if" or "unless")))
            if (
                Fill(setting.Value, scope) is var value
                && (value == setting.Value || !string.IsNullOrWhiteSpace(value))
            )
                settings.Add(setting with { Value = value });
        foreach (var setting in extra?.Settings ?? [])
            Override(settings, setting);

        List<Markup> children = [];
        foreach (var child in written.Children)
            Add(child, scope, children);
        children.AddRange(extra?.Children ?? []);

        var element = new Markup(written.Name, settings, children, extra?.Source ?? written.Source);
        // Inside a kit's own file its name means the plain element, so a kit can wrap a component
        // of the same name.
        if (element.Name == "Use")
        {
            var path = element.Get<string>("template");
            var used = library.Find<Template>(path) ?? throw element.Mistake($"there is no template \"{path}\"");
            result.AddRange(Use(used, element.Without("template")));
        }
        else if (library.KitNamed(element.Name, element.Source) is { } kit && kit != scope.File)
            result.AddRange(Use(kit, element));
        else
            result.Add(element);
    }

    /// <summary>A slot that says <c>slot="x"</c> itself hands its children on to that slot of the enclosing element.</summary>
    static Markup PassOn(Markup child, Markup slot) =>
        slot.Find(Slot) is { } outer && !child.Has(Slot) ? child with { Settings = [.. child.Settings, outer] } : child;

    /// <summary>
    /// The caller's value replaces the root's, but these three hold words and grow: id="a" met by
    /// id="b" gives "a b", whose last word TemplateCompiler may take as the object's name.
    /// </summary>
    static void Override(List<Setting> settings, Setting setting)
    {
        var index = settings.FindIndex(each => each.Name == setting.Name);
        if (index < 0)
            settings.Add(setting);
        else if (setting.Name is "script" or "id" or "self")
            settings[index] = setting with { Value = $"{settings[index].Value} {setting.Value}" };
        else
            settings[index] = setting;
    }

    /// <summary>A condition is a value that is neither empty nor "false", or two values round an equals sign.</summary>
    static bool Holds(string condition, Scope scope) =>
        condition.Split('=') is [var left, var right]
            ? Fill(left, scope) == Fill(right, scope)
            : Fill(condition, scope) is not ("" or "false");

    static string Fill(string text, Scope scope) =>
        text.Contains('{')
            ? Parameter.Replace(text, found => scope.Arguments.GetValueOrDefault(found.Groups[1].Value, found.Value))
            : text;

    sealed record Scope(ContentFile File, Dictionary<string, string> Arguments, ILookup<string, Markup> Slots);
}
