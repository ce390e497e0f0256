namespace Alderwake.Client.Core;

/// <summary>A line of text that rises from the middle of the screen.</summary>
public sealed class FloatingText : View
{
    public const string Path = "Prefabs/Common/FloatingTip/FloatingText";

    const float FadeSeconds = 0.4f;

    /// <summary>
    /// Tips shown at once. A newer one sends the oldest away: nobody reads more at a glance, and each keeps off the
    /// others, so a server that fails request after request must not make every frame weigh hundreds of them.
    /// </summary>
    public const int MostShown = 4;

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

    NoticeRoom room = null!;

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
        room.Reset();
        prentText.Value = childText.Value = words;
        childText.Colour = colour;
        Placement.LocalPosition = default;
        backing.Rectangle.At = home;
        Rectangle.Opacity = 1;
        Owner.Active = true;
        SendOldestAway();
        MakeRoom();
        room.Keep(Rise);
    }

    protected override void OnCreated() => (home, room) = (backing.Rectangle.At, new(backing.Rectangle));

    protected override void OnEnabled() => room.Enter();

    protected override void OnDisabled() => room.Leave();

    /// <summary>Canvas units still to rise: the rise goes by frames.</summary>
    float Rise => Math.Max(0, LastTime - countTimer) * Run.FrameRate * UpSpeed;

    bool Says(string words, Colour colour) => childText.Value == words && childText.Colour == colour;

    protected override void OnFrame()
    {
        if (countTimer >= LastTime)
        {
            ViewUtil.ClearFloatResc();
            Close();
            return;
        }
        if (room.Rises)
            Placement.LocalPosition = new(0, Placement.LocalPosition.Y + UpSpeed, 0);
        room.Keep(Rise);
        Rectangle.Opacity = Math.Min(1, (LastTime - countTimer) / FadeSeconds);
        countTimer += Clock.Delta;
    }

    /// <summary>The height of the words' middle above their place in the template, in canvas units.</summary>
    float Middle => Placement.LocalPosition.Y + backing.Rectangle.At.Y;

    void SendOldestAway()
    {
        foreach (
            var old in Stage
                .FindComponents<FloatingText>()
                .Where(tip => tip != this && tip.IsOpen)
                .OrderBy(tip => tip.countTimer)
                .Skip(MostShown - 1)
                .ToList()
        )
            old.Close();
    }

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
}
