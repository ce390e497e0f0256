namespace Alderwake.Client.Core;

/// <summary>A line of text that rises from the middle of the screen.</summary>
public sealed class FloatingText : View
{
    public const string Path = "Prefabs/Common/FloatingTip/FloatingText";

    const float FadeSeconds = 0.4f;

    /// <summary>Canvas units between the words and the edge of a window that they keep off.</summary>
    const float Gap = 12;

    static readonly Colour Failure = Colour.FromBytes(255, 80, 0);

    [Wired]
    Text prentText = null!;

    [Wired]
    Text childText = null!;

    [Wired]
    Image backing = null!;
    float countTimer;

    /// <summary>Where the template puts the words.</summary>
    Vector2 home;

    /// <summary>Canvas units a frame.</summary>
    public float UpSpeed { get; set; } = 0.4f;

    public float LastTime { get; set; } = 4;

    /// <param name="n">0 for a failure, anything else for a success.</param>
    /// <remarks>When the same tip is already showing, that one starts again and this one goes back to the pool.</remarks>
    public void Init(string contet, int n)
    {
        var colour = n == 0 ? Failure : Colour.Green;
        var tip = Stage.FindComponents<FloatingText>().Find(tip => tip != this && tip.Says(contet, colour)) ?? this;
        if (tip != this)
            Close();
        tip.Start(contet, colour);
    }

    void Start(string words, Colour colour)
    {
        countTimer = 0;
        prentText.Value = childText.Value = words;
        childText.Colour = colour;
        Placement.LocalPosition = default;
        backing.Rectangle.At = home;
        Rectangle.Opacity = 1;
        Owner.Active = true;
        KeepClear();
        MakeRoom();
    }

    protected override void OnCreated() => home = backing.Rectangle.At;

    bool Says(string words, Colour colour) => childText.Value == words && childText.Colour == colour;

    protected override void OnFrame()
    {
        if (countTimer >= LastTime)
        {
            ViewUtil.ClearFloatResc();
            Close();
            return;
        }
        Placement.LocalPosition = new(0, Placement.LocalPosition.Y + UpSpeed, 0);
        KeepClear();
        Rectangle.Opacity = Math.Min(1, (LastTime - countTimer) / FadeSeconds);
        countTimer += Clock.Delta;
    }

    /// <summary>The height of the words' middle above their place in the template, in canvas units.</summary>
    float Middle => Placement.LocalPosition.Y + backing.Rectangle.At.Y;

    /// <summary>Lifts the tips that this one would cover.</summary>
    void MakeRoom()
    {
        var others = Stage.FindComponents<FloatingText>().Where(tip => tip != this).ToList();
        var lift = others
            .Select(tip => (Rectangle.Height + tip.Rectangle.Height) / 2 - (tip.Middle - Middle))
            .Append(0)
            .Max();
        foreach (var tip in others)
            tip.Placement.LocalPosition += Vector3.UnitY * lift;
    }

    /// <summary>
    /// Moves the words off the edges of an open window for the rest of their rise: an edge drawn through them, or a
    /// title row under them, makes them hard to read. They keep their place while it is clear, and else go over the
    /// window, or down into its body where there is no room above it.
    /// </summary>
    void KeepClear()
    {
        var frames = ScreenFit.Open.Select(fit => (Frame: fit.Frame.WindowRect, Body: fit.Body?.WindowRect)).ToList();
        if (frames.Count == 0 || IsClear(frames, 0))
            return;
        var (scale, sweep) = Course();
        var moves = new List<float> { home.Y - backing.Rectangle.At.Y };
        foreach (var (frame, body) in frames)
        {
            moves.Add((sweep.Max.Y - frame.Min.Y) / scale + Gap);
            if (body is { } inside)
                moves.Add((sweep.Min.Y - inside.Min.Y) / scale - Gap);
        }
        foreach (var move in moves.OrderBy(Math.Abs))
            if (IsClear(frames, move * scale))
            {
                backing.Rectangle.At += new Vector2(0, move);
                return;
            }
    }

    /// <summary>Pixels to a canvas unit, and what the words will cover for the rest of their rise, in pixels.</summary>
    (float Scale, Rect Sweep) Course()
    {
        var now = backing.Rectangle.WindowRect;
        float scale = now.Height / backing.Rectangle.Height;
        // The rise goes by frames.
        float rise = Math.Max(0, LastTime - countTimer) * Run.Current.FrameRate * UpSpeed * scale;
        return (scale, now with { Min = now.Min - new Vector2(0, rise) });
    }

    /// <summary>Whether the rest of the rise, lifted by so many pixels, keeps off every edge and title row.</summary>
    bool IsClear(List<(Rect Frame, Rect? Body)> frames, float lift)
    {
        var sweep = Course().Sweep;
        sweep = new(sweep.Min - new Vector2(0, lift), sweep.Max - new Vector2(0, lift));
        return sweep.Min.Y >= 0
            && sweep.Max.Y <= Screen.Size.Y
            && frames.All(window =>
                window.Frame.Intersect(sweep).IsEmpty || window.Body is { } body && body.Contains(sweep)
            );
    }
}
