/*
 * Plays a running game by sending it one random deed per call of Act through the shared InputFeed.
 * Act draws a number below 100 and picks the deed by range; most deeds note themselves before they
 * move the pointer, press keys or type. TapControl counts its taps by control name, and those
 * counts weigh its later choices. The latest notes are kept in a short queue, which a caller can
 * read when a fault turns up. All choices come from the one dice that the caller hands in.
 */
namespace Alderwake.Playthroughs.Soundness;

/// <summary>A player who acts at random, but is drawn to the controls that it has tried least.</summary>
sealed class Monkey(TestGame game, Random dice)
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Text that readers of input may trip over: numbers at and beyond the range of an int, a lone
    /// space, the separators of server lines, broken format and markup strings, characters outside
    /// ASCII and one very long word.
    /// </summary>
    static readonly string[] Writings =
    [
        "1",
        "3",
        "0",
        "-1",
        "99999999999",
        "2147483647",
        "1.5",
        " ",
        "team",
        "a b|c^d~e*f",
        "{0} {",
        "<color=red>[x]",
        "林间小路😀",
        new('W', 300),
    ];

    /// <summary>
    /// Keyed by what NameOf returns, so controls that share view, name and letters also share a
    /// count.
    /// </summary>
    readonly Dictionary<string, int> tries = [];
    readonly Queue<string> deeds = [];
    readonly InputFeed feed = game.Run.Shared<InputFeed>();

    /// <summary>How many different controls it has tapped.</summary>
    public int ControlsTried => tries.Count;

    public string LatestDeeds => string.Join(", ", deeds);

    /// <summary>Does one thing, which the game hears in its next frame.</summary>
    public void Act()
    {
        game.Enter();
        // Without an open text entry the first arm fails its guard, and a draw of 0 to 24 falls
        // through to TapControl, which then gets 70 draws in 100 instead of 45.
        Action act = dice.Next(100) switch
        {
            < 25 when feed.TextEntry is not null => Write,
            < 70 => () => TapControl(),
            < 76 => () => Tap(Anywhere()),
            < 80 => TapActor,
            < 87 => Drag,
            < 90 => Wheel,
            < 96 => Strike,
            < 98 => Leave,
            _ => Stroll,
        };
        act();
    }

    /// <summary>False if none is within reach.</summary>
    public bool TapControl()
    {
        // MinBy would throw on an empty list of these tuples, so at least one control is demanded
        // first.
        if (Inspector.WithinReach() is not [_, ..] controls)
            return false;
        // The lowest score wins. An untried control scores below 1, while one tapped nine times
        // scores anywhere below 10 and so wins rarely, yet never drops out.
        var (name, point) = controls
            .Select(control => (Name: NameOf(control.Listener), control.Point))
            .MinBy(control => (1 + tries.GetValueOrDefault(control.Name)) * dice.NextDouble());
        tries[name] = tries.GetValueOrDefault(name) + 1;
        Note(name);
        Tap(point);
        return true;
    }

    /// <summary>
    /// Only letters of the shown text count, so a button whose number changes keeps its name and
    /// its tally.
    /// </summary>
    static string NameOf(SceneObject control) =>
        $"{control.GetInAncestors<View>()?.GetType().Name}/{control.Name}"
        + $" \"{string.Concat(control.GetInChildren<Text>()?.Shown.Where(char.IsLetter).Take(24) ?? [])}\"";

    void Tap(Vector2 point)
    {
        feed.MovePointer(point);
        feed.PressPointer();
        feed.ReleasePointer();
    }

    void TapActor()
    {
        Note("a tap on an actor");
        if (Camera.Main is not null && AnyOf(Stage.FindComponents<Agent>()) is { } actor)
            Tap(game.PointOnModel(actor.Placement));
    }

    void Drag()
    {
        Note("a drag");
        feed.MovePointer(Anywhere());
        feed.PressPointer();
        for (var moves = dice.Next(1, 4); moves > 0; moves--)
        {
            // Lets a frame pass between the press and each move, so that the game sees a drag and
            // not a single jump.
            game.WaitFrames();
            feed.MovePointer(Anywhere());
        }
        feed.ReleasePointer();
    }

    void Wheel()
    {
        Note("the wheel");
        feed.MovePointer(Anywhere());
        feed.TurnWheel(dice.Next(-8, 9));
    }

    /// <summary>Now and then a key stays down.</summary>
    void Strike()
    {
        var key = AnyOf(Keys);
        Note($"key {key}");
        feed.PressKey(key, (KeyModifiers)dice.Next(4));
        if (dice.Next(8) > 0)
            feed.ReleaseKey(key);
    }

    void Write()
    {
        var text = AnyOf(Writings)!;
        Note($"typing {text}");
        if (dice.Next(2) == 0)
            feed.PressKey(Key.A, KeyModifiers.Control);
        // Sent even if the press was skipped, which also lets go of an A that Strike left down.
        feed.ReleaseKey(Key.A);
        feed.Type(text);
    }

    /// <summary>Some window is open nearly always, and would keep it from the world.</summary>
    void Leave()
    {
        Note("closing all");
        // FindLast gives a default tuple when nothing matches; its null listener fails the pattern
        // and ends the loop.
        while (Inspector.WithinReach().FindLast(control => control.Listener.Name == "Close") is (not null, var cross))
        {
            Tap(cross);
            game.WaitFrames(2);
        }
        Stroll();
    }

    /// <summary>Aimless steps would hardly ever lead to anybody, so it is put down beside somebody or something.</summary>
    void Stroll()
    {
        if (UserData.Instance.myPlayer.IfLive() is not { } avatar)
            return;
        if (AnyOf(Stage.FindComponents<AvatarTrigger>()) is not { } goal)
            return;
        Note($"a walk to {goal.Owner.Name}");
        avatar.Placement.Position = goal.Placement.Position with { Y = avatar.Placement.Position.Y };
    }

    Vector2 Anywhere() => new(dice.Next(game.Size.Width), dice.Next(game.Size.Height));

    T? AnyOf<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[dice.Next(choices.Count)];

    void Note(string deed)
    {
        deeds.Enqueue(deed);
        if (deeds.Count > 8)
            deeds.Dequeue();
    }
}
