namespace Alderwake.Engine.Animation;

/// <summary>A named clip of a controller: its curves, its events, and what follows it.</summary>
sealed class ClipState
{
    readonly KeyCurve[] curves;
    readonly KeyCurve[]? blendCurves;

    public ClipState(Markup element, AnimationController controller)
    {
        element.Allow("name", "when", "length", "loop", "hold", "fade", "then", "leave");
        Name = element.Get<string>("name");
        Length = element.Get("length", 1f);
        if (Length <= 0)
            throw element.Mistake("a state's length must be above 0");
        Loops = element.Get("loop", false);
        Fade = element.Get("fade", 0.15f);
        Then = element["then"];
        Leave = element.Get<ClipCall?>("leave", null);
        if (element.Children.FirstOrDefault(child => child.Name is not ("Key" or "Event" or "Blend")) is { } stray)
            throw stray.Mistake($"a state cannot hold <{stray.Name}>");
        Events =
        [
            .. element
                .Children.Where(child => child.Name == "Event")
                .Select(child => (At: TimeOf(child), child.Get<ClipCall>("call")))
                .OrderBy(each => each.At),
        ];

        var holds = element.Get("hold", false);
        curves = ReadCurves(element, controller, holds);
        if (element.Children.FirstOrDefault(child => child.Name == "Blend") is { } blend)
            (BlendBy, blendCurves) = (blend.Get<string>("by"), ReadCurves(blend, controller, holds));
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>The seconds over which it takes over from the state before.</summary>
    public float Fade { get; }

    public string? Then { get; }

    /// <summary>Called whenever another state takes over, also in the middle of the clip.</summary>
    public ClipCall? Leave { get; }

    public (float At, ClipCall Call)[] Events { get; }

    /// <summary>The parameter, from 0 to 1, that mixes in a second set of keys.</summary>
    public string? BlendBy { get; }

    public Vector3 Sample(int channel, float time, float blend) =>
        blend > 0 && blendCurves is not null
            ? Vector3.Lerp(curves[channel].At(time), blendCurves[channel].At(time), Math.Min(blend, 1))
            : curves[channel].At(time);

    float TimeOf(Markup element) =>
        element.Get<float>("at") is var at and >= 0 && at <= Length
            ? at
            : throw element.Mistake($"this lies outside {Name}");

    KeyCurve[] ReadCurves(Markup element, AnimationController controller, bool holds)
    {
        var keys = Array.ConvertAll(controller.Channels, _ => new SortedList<float, Vector3>());
        foreach (var key in element.Children.Where(child => child.Name == "Key"))
        foreach (var (channel, value) in controller.ValuesOf(key))
            keys[channel][TimeOf(key)] = value;
        return [.. keys.Select((each, channel) => Complete(each, controller.Stance[channel], holds))];
    }

    /// <summary>A loop runs round to its first key. Any other clip comes from the stance and, unless it holds, goes back.</summary>
    KeyCurve Complete(SortedList<float, Vector3> keys, Vector3 stance, bool holds)
    {
        if (keys.Count == 0)
            return new(new() { [0] = stance }, closed: false);
        keys.TryAdd(0, Loops ? keys.Values[^1] : stance);
        if (!holds)
            keys.TryAdd(Length, Loops ? keys.Values[0] : stance);
        return new(keys, Loops);
    }
}
