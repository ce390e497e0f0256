using System.Reflection;
using System.Text.RegularExpressions;

namespace Alderwake.Testing;

/// <summary>Finds things on the current run's screen, by their words, their wired id or their object's name.</summary>
static partial class Sight
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>"field", "Script.field" or "field[2]".</summary>
    [GeneratedRegex(@"^(?:(?<script>\w+)\.)?(?<field>\w+)(?:\[(?<index>\d+)\])?$")]
    private static partial Regex Id { get; }

    /// <summary>The texts in view, from back to front.</summary>
    public static IEnumerable<Text> Texts => Inspector.Visible<Text>().Where(IsWritten);

    /// <summary>The words over the world that the camera faces: name plates and numbers.</summary>
    public static IEnumerable<string> WorldLabels =>
        from label in Stage.FindComponents<WorldTextLabel>()
        where
            label.Enabled
            && Camera.Main?.View.ToViewport(label.Placement.Position)
                is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 } spot
            && spot.Z < label.Reach
        select label.Value;

    /// <summary>All words in view, with their tags.</summary>
    public static IEnumerable<string> Words => Texts.Select(text => text.Shown).Concat(WorldLabels);

    public static string Plain(string tagged) => ColourTags.Strip(tagged).Trim();

    public static string Plain(Text text) => text.Literal ? text.Shown : Plain(text.Shown);

    /// <summary>The texts on an object and under it, in view or not.</summary>
    public static IEnumerable<Text> TextsIn(SceneObject thing) => thing.GetAllInChildren<Text>().Where(IsWritten);

    /// <summary>Whether the words, or their translation, are all of what is shown or, if that is enough, a part of it.</summary>
    public static bool Says(string shown, string words, bool partly) =>
        (
            Run.Current.Language == DeviceLanguage.English
                ? [shown]
                : Interpreter.Current.Readings(shown).Prepend(shown)
        ).Any(reading => partly ? reading.Contains(words) : reading == words);

    public static IEnumerable<SceneObject> Saying(string words, bool partly) =>
        Texts.Where(text => Says(Plain(text), words, partly)).Select(text => text.Owner);

    /// <summary>The active objects wired to a field of that name, or else named so, from back to front.</summary>
    public static List<SceneObject> Called(string id)
    {
        var active = Stage.ActiveObjects().ToList();
        var wired = Id.Match(id) is { Success: true } parts
            ? active
                .SelectMany(thing => thing.Components)
                .SelectMany(script => WiredTo(script, parts))
                .Where(thing => thing.ActiveInScene)
                .ToList()
            : [];
        var found = wired.Count > 0 ? wired : active.FindAll(thing => IsNamed(thing, id));
        var inView = Inspector.Visible<Component>().ConvertAll(component => component.Owner);
        return [.. found.Distinct().OrderBy(thing => inView.IndexOf(thing))];
    }

    /// <summary>Where a press on the object is heard by it, or by the first control inside it; null if it is covered.</summary>
    public static Vector2? PressPoint(SceneObject thing) =>
        thing
            .Subtree()
            .Where(part => part.Get<IPointerListener>() is not null)
            .Append(thing)
            .FirstOrDefault(Inspector.CanReach)
            is { } reached
            ? Inspector.PointOn(reached)
            : null;

    /// <summary>What is on screen, for the message of a test that did not find something.</summary>
    public static string Describe()
    {
        var controls = Inspector
            .Visible<IPointerListener>()
            .Select(listener => ((Component)listener).Owner)
            .Distinct()
            .ToLookup(Inspector.CanReach);
        return $"""
            Scene: {Stage.SceneName}
            Texts: {List(Texts.Select(text => $"\"{Plain(text)}\""))}
            In the world: {List(WorldLabels.Select(label => $"\"{Plain(label)}\""))}
            Can be tapped: {List(controls[true].Select(Label))}
            Covered: {List(controls[false].Select(Label))}
            """;

        static string List(IEnumerable<string> items) => string.Join(", ", items.Distinct());

        static string Label(SceneObject thing) =>
            TextsIn(thing).FirstOrDefault() is { } caption ? $"{thing.Name} \"{Plain(caption)}\"" : thing.Name;
    }

    /// <summary>The cell of an item goes by the item's name, in whatever language.</summary>
    static bool IsNamed(SceneObject thing, string name) =>
        thing.Name == name
        || thing.Name == $"{name}(Clone)"
        || (thing.Get<GoodsFace>() is not null && Says(thing.Name, name, partly: false));

    static bool IsWritten(Text text) => text is { Enabled: true, Alpha: > 0 } && Plain(text) != "";

    static IEnumerable<SceneObject> WiredTo(Component script, Match id)
    {
        if (id.Groups["script"] is { Success: true } named && named.Value != script.GetType().Name)
            return [];
        for (var type = script.GetType(); type is not null; type = type.BaseType)
        {
            if (
                type.GetMember(id.Groups["field"].Value, Declared) is not [var member]
                || !member.IsDefined(typeof(WiredAttribute))
            )
                continue;
            object? value = member is FieldInfo field
                ? field.GetValue(script)
                : ((PropertyInfo)member).GetValue(script);
            var held = value as IEnumerable<object?> ?? [value];
            if (id.Groups["index"] is { Success: true } index)
                held = held.Skip(int.Parse(index.Value)).Take(1);
            return held.Select(OwnerOf).OfType<SceneObject>();
        }
        return [];
    }

    static SceneObject? OwnerOf(object? held) =>
        held as SceneObject ?? (held as Component)?.Owner ?? (held as Placement)?.Owner;
}
