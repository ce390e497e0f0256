namespace Alderwake.Engine.Animation;

/// <summary>One animated value: how a joint or a child object is turned, moved or scaled from its rest, or how a child object fades.</summary>
readonly record struct Channel(string Target, ChannelKind Kind)
{
    public Vector3 Rest => Kind is ChannelKind.Scale or ChannelKind.Opacity ? Vector3.One : Vector3.Zero;

    /// <summary>Reads the name of a key's attribute: "Head", "Head.move", "Head.scale" or "Glow.opacity".</summary>
    public static Channel Named(Setting setting) =>
        setting.Name.Split('.') switch
        {
            [var target] => new(target, ChannelKind.Turn),
            [var target, "move"] => new(target, ChannelKind.Move),
            [var target, "scale"] => new(target, ChannelKind.Scale),
            [var target, "opacity"] => new(target, ChannelKind.Opacity),
            _ => throw setting.Source.Mistake($"{setting.Name} is not a turn, a .move, a .scale or an .opacity"),
        };

    /// <summary>Most joints are hinges, so a turn given as one number is a pitch.</summary>
    public Vector3 Read(Setting setting) =>
        Kind == ChannelKind.Turn && !setting.Value.Contains(' ')
            ? new((float)Values.Read(typeof(float), setting), 0, 0)
            : (Vector3)Values.Read(typeof(Vector3), setting);

    /// <summary>Turns mix the short way round, so that a finished spin does not unwind.</summary>
    public Vector3 Mix(Vector3 from, Vector3 to, float share)
    {
        var way = to - from;
        if (Kind == ChannelKind.Turn)
            way -= Vector3.Round(way / 360) * 360;
        return from + way * share;
    }

    public void Apply(Vector3 value, ref JointPose pose)
    {
        if (Kind == ChannelKind.Turn)
            pose.Rotation = Rotations.FromAngles(value);
        else if (Kind == ChannelKind.Move)
            pose.Offset = value;
        else if (Kind == ChannelKind.Scale)
            pose.Scale = value;
    }
}

enum ChannelKind
{
    Turn,
    Move,
    Scale,
    Opacity,
}
