/*
 * Builds the states of an animation from markup and looks them up by name or by parameter value.
 * The constructor keeps a fixed order, channels, then stance, then states, because each ClipState
 * reads the first two while it is built. A channel's index in Channels is also its number in
 * Stance and in the curves of each state. AnimationPlayer asks EnteredBy and Named which state to
 * enter.
 */
using System.Globalization;

namespace Alderwake.Engine.Animation;

/// <summary>The states of an <see cref="AnimationPlayer" /> and the parameter values that lead to them.</summary>
public sealed class AnimationController : IMarkupBody<AnimationController>
{
    /// <summary>
    /// Triggers have a null value, and flags are stored as 1 or 0, as SetBool passes them.
    /// </summary>
    readonly Dictionary<(string Parameter, int? Value), ClipState> entries = [];

    AnimationController(Markup element)
    {
        // Equal channels collapse into one, since a record struct compares by value.
        Channels = [.. PosesIn(element).SelectMany(PoseSettings).Select(Channel.Named).Distinct()];
        Stance = Array.ConvertAll(Channels, channel => channel.Rest);
        foreach (var (channel, value) in element.Children.Where(child => child.Name == "Stance").SelectMany(ValuesOf))
            Stance[channel] = value;

        var written = element.Children.Where(child => child.Name == "State").ToList();
        States = written is []
            ? throw element.Mistake("a controller needs a state")
            : [.. written.Select(state => new ClipState(state, this))];
        // This waits until all states exist, so that a state's "then" may name a later one.
        foreach (var (state, markup) in States.Zip(written))
        {
            if (state.Then is { } then && Named(then) is null)
                throw markup.Mistake($"there is no state {then}");
            // If two states claim the same condition, the later one wins.
            foreach (var condition in Values.Words(markup["when"]))
                entries[ReadCondition(condition, markup)] = state;
        }
    }

    internal Channel[] Channels { get; }

    /// <summary>The value of each channel where a clip says nothing.</summary>
    internal Vector3[] Stance { get; }

    /// <summary>The first is the one to start in.</summary>
    internal ClipState[] States { get; }

    public static bool Owns(Markup child) => child.Name is "State" or "Stance";

    public static AnimationController Read(Markup element) => new(element);

    internal ClipState? Named(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }

    /// <summary>The state for a parameter's new value, or for a trigger, which has none.</summary>
    internal ClipState? EnteredBy(string parameter, int? value) => entries.GetValueOrDefault((parameter, value));

    /// <summary>
    /// The index is not -1 for a pose of this controller, as Channels was gathered from the same
    /// poses.
    /// </summary>
    internal IEnumerable<(int Channel, Vector3 Value)> ValuesOf(Markup pose) =>
        from setting in PoseSettings(pose)
        let channel = Channel.Named(setting)
        select (Array.IndexOf(Channels, channel), channel.Read(setting));

    static IEnumerable<Markup> PosesIn(Markup element) =>
        element.Name is "Key" or "Stance" ? [element] : element.Children.SelectMany(PosesIn);

    static IEnumerable<Setting> PoseSettings(Markup pose) => pose.Settings.Where(setting => setting.Name != "at");

    /// <summary>
    /// "Armed=true" and "Armed=1" both give (Armed, 1), while "Jump" alone gives (Jump, null).
    /// </summary>
    static (string, int?) ReadCondition(string text, Markup state) =>
        text.Split('=') switch
        {
            [var trigger] => (trigger, null),
            [var name, var flag] when bool.TryParse(flag, out var on) => (name, on ? 1 : 0),
            [var name, var number] when int.TryParse(number, CultureInfo.InvariantCulture, out var value) => (
                name,
                value
            ),
            _ => throw state.Mistake($"\"{text}\" is neither a trigger nor Parameter=value"),
        };
}
