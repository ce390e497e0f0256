namespace Alderwake.Engine.Rendering;

/// <summary>The light and the air of a place.</summary>
public sealed record Lighting
{
    /// <summary>A fine day, for where no scenery says otherwise.</summary>
    public static Lighting Daylight { get; } = new();

    /// <summary>The direction towards the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(-0.5f, 0.75f, -0.5f));

    public Vector3 Sun { get; init; } = new(0.55f, 0.48f, 0.36f);

    /// <summary>The light on faces that look up, in sun and shade alike.</summary>
    public Vector3 FromAbove { get; init; } = new(0.64f, 0.69f, 0.78f);

    /// <summary>The light on faces that look down.</summary>
    public Vector3 FromBelow { get; init; } = new(0.58f, 0.55f, 0.52f);

    /// <summary>Added to the light on models only, so that figures stand out in a dark place.</summary>
    public Vector3 OnModels { get; init; }

    /// <summary>The colour of the distance, and of the sky at the horizon.</summary>
    public Vector3 Haze { get; init; } = new(0.09f, 0.11f, 0.17f);

    /// <summary>The colour of the sky high up.</summary>
    public Vector3 Sky { get; init; } = new(0.09f, 0.11f, 0.17f);

    /// <summary>The distances at which the haze begins and at which it hides everything.</summary>
    public Vector2 HazeRange { get; init; } = new(150, 200);

    /// <summary>The view, cut off where the haze hides everything.</summary>
    public Viewpoint Limit(in Viewpoint view) => view with { Far = Math.Min(view.Far, HazeRange.Y) };

    /// <summary>The light on a face, as far as it sees the sun.</summary>
    public Vector3 On(Vector3 normal, float sunshine = 1) =>
        Vector3.Lerp(FromBelow, FromAbove, normal.Y * 0.5f + 0.5f)
        + Sun * (Math.Max(Vector3.Dot(normal, ToSun), 0) * sunshine);

    internal static Lighting Read(Markup element)
    {
        element.Allow("toSun", "sun", "fromAbove", "fromBelow", "onModels", "haze", "sky", "hazeRange");
        Vector3 Light(string name, Vector3 usual) => element.Get<Colour?>(name, null)?.Vector.AsVector3() ?? usual;
        return new()
        {
            ToSun = element.Get("toSun", Daylight.ToSun).Direction(),
            Sun = Light("sun", Daylight.Sun),
            FromAbove = Light("fromAbove", Daylight.FromAbove),
            FromBelow = Light("fromBelow", Daylight.FromBelow),
            OnModels = Light("onModels", Daylight.OnModels),
            Haze = Light("haze", Daylight.Haze),
            Sky = Light("sky", Daylight.Sky),
            HazeRange = element.Get("hazeRange", Daylight.HazeRange),
        };
    }
}
