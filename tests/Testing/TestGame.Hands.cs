namespace Alderwake.Testing;

// What a player does. A target is a visible text (in English, whatever the language), a wired id ("field",
// "Script.field", "field[2]") or an object's name. Points are window pixels from the top left.
public sealed partial class TestGame
{
    /// <summary>Long enough for a command to be answered, and for the window that it opens to load and fill.</summary>
    const float Reaction = 0.2f;

    const float Glance = 0.5f;

    InputFeed Feed => Run.Shared<InputFeed>();

    (Vector2 Point, double When)? lastTap;

    /// <summary>Waits for the target to come within reach, scrolling lists if need be, and taps it.</summary>
    /// <param name="beside">Of several such targets, the one in the row that shows these words.</param>
    public void Tap(string target, string? beside = null) => TapAt(Reach(target, beside));

    public void TapAt(Vector2 point)
    {
        Enter();
        // A player taps the same place again only once the tap cannot be taken for the second of a double click.
        if (lastTap is var (at, when) && Vector2.Distance(at, point) < Contact.Slop * Screen.Scale)
            Wait(Contact.DoubleTapSeconds - (float)(Run.Time.RealNow - when) + 1 / 60f);
        PressAt(point);
        lastTap = (point, Run.Time.RealNow);
        Release();
    }

    /// <summary>
    /// A quick double click: the second tap comes in the frame after the first, before what the first opens has
    /// loaded, as on a desktop whose frame is slow.
    /// </summary>
    public void DoubleTap(string target) => DoubleTapAt(Reach(target));

    /// <summary>A double click whose taps come <paramref name="apart"/> seconds apart, or in following frames.</summary>
    public void DoubleTapAt(Vector2 point, float apart = 0)
    {
        for (var tap = 0; tap < 2; tap++)
        {
            PressAt(point);
            Feed.ReleasePointer();
            if (tap == 0 && apart > 0)
                Wait(apart);
            else
                WaitFrames();
        }
        Wait(Reaction);
    }

    public void Hold(string target, float seconds)
    {
        PressAt(Reach(target));
        Wait(seconds);
        Release();
    }

    /// <summary>Presses, moves over a quarter of a second, stays for <paramref name="holdSeconds"/> and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0)
    {
        const int Steps = 15;
        PressAt(from);
        for (int step = 0; step <= Steps; step++)
        {
            Feed.MovePointer(Vector2.Lerp(from, to, (float)step / Steps));
            WaitFrames();
        }
        Wait(holdSeconds);
        Release();
    }

    public void Drag(string target, string onto) => Drag(PointOn(target), PointOn(onto));

    /// <param name="by">In canvas units, y down.</param>
    public void Drag(string target, Vector2 by)
    {
        var from = PointOn(target);
        Drag(from, from + by * Screen.Scale);
    }

    /// <summary>Drags a slider to a share of its length.</summary>
    public void Slide(string target, float share)
    {
        var track = Find<Slider>(target).Rectangle.WindowRect;
        Drag(track.Centre, track.At(new(share, 0.5f)));
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Feed.MovePointer(point);
        Feed.TurnWheel(notches);
        WaitFrames(2);
    }

    /// <summary>Taps a field, by its id or its placeholder, and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Press(Key.A, KeyModifiers.Control);
        if (text == "")
            Press(Key.Backspace);
        else
            Type(text);
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        if (Feed.TextEntry is null)
            Fail($"No field takes the typing of \"{text}\".");
        Feed.Type(text);
        Wait(Reaction);
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Feed.PressKey(key, modifiers);
        Feed.ReleaseKey(key);
        Wait(Reaction);
    }

    public void Hold(Key key, float seconds)
    {
        Feed.PressKey(key);
        Wait(seconds);
        Feed.ReleaseKey(key);
        WaitFrames();
    }

    /// <summary>Closes window after window by the cross in its corner.</summary>
    public void CloseWindows()
    {
        const int DeepestPile = 20;
        Enter();
        for (var closed = 0; Choose(Sight.Called("Close"), beside: null) is { } cross; closed++)
        {
            if (closed == DeepestPile)
                FailOnScreen("The windows do not close.");
            TapAt(cross);
        }
    }

    /// <summary>The point at which <see cref="Tap"/> would tap.</summary>
    public Vector2 Reach(string target, string? beside = null)
    {
        Vector2? point = null;
        for (float waited = 0; waited < Patience; waited += Glance)
        {
            // A text that merely holds the words comes last: the one that is meant may be about to appear.
            if (
                ComesTrue(() => Found(partly: false), Glance)
                || ScrollUntil(() => Found(partly: false))
                || Found(partly: true)
                || ScrollUntil(() => Found(partly: true))
            )
                break;
        }
        if (point is null)
            FailOnScreen($"\"{target}\"{(beside is null ? "" : $" beside \"{beside}\"")} cannot be tapped.");
        return point.Value;

        bool Found(bool partly) =>
            (
                point = Choose(Sight.Saying(target, partly), beside)
                    ?? (partly ? null : Choose(Sight.Called(target), beside))
            )
                is not null;
    }

    /// <summary>Of those within reach the front-most, but of a list's rows the first.</summary>
    static Vector2? Choose(IEnumerable<SceneObject> candidates, string? beside)
    {
        if (beside is not null)
            candidates = RowSaying(beside, candidates.ToList());
        return candidates
            .Select(thing =>
                (Path: string.Concat(thing.ToString().Where(char.IsLetter)), Point: Sight.PressPoint(thing))
            )
            .Where(each => each.Point is not null)
            .GroupBy(each => each.Path, each => each.Point)
            .LastOrDefault()
            ?.MinBy(point => (MathF.Round(point!.Value.Y), point.Value.X));
    }

    /// <summary>The candidates that share the smallest part of the screen with the words, short of a whole list.</summary>
    static IEnumerable<SceneObject> RowSaying(string words, List<SceneObject> candidates)
    {
        var rows = Sight
            .Saying(words, partly: true)
            .OrderBy(text => !Sight.Says(Sight.Plain(text.Require<Text>()), words, partly: false))
            .ToList();
        while (rows.Count > 0)
        {
            if (
                rows.Select(row => candidates.FindAll(thing => thing.IsWithin(row)))
                    .FirstOrDefault(inside => inside.Count > 0) is
                { } found
            )
                return found;
            rows =
            [
                .. rows.Where(row => row.GetInAncestors<ScrollArea>()?.Content.Owner != row.Parent)
                    .Select(row => row.Parent)
                    .OfType<SceneObject>(),
            ];
        }
        return [];
    }

    /// <summary>Wheels through every list within reach, front-most first, and back again if it does not hold the thing.</summary>
    bool ScrollUntil(Func<bool> found)
    {
        const float ToTheStart = 10_000;
        foreach (var list in Enumerable.Reverse(Inspector.Visible<ScrollArea>()))
        {
            if (
                list.EndPosition == default
                || Inspector.PointOn(list.Owner) is not { } point
                || Inspector.HitTest(point)?.IsWithin(list.Owner) != true
            )
                continue;
            var left = list.ContentPosition;
            Wheel(point, ToTheStart);
            for (Vector2? before = null; before != list.ContentPosition && list.IsRunning; Wheel(point, -1))
            {
                if (found())
                    return true;
                before = list.ContentPosition;
            }
            list.JumpTo(left);
        }
        return false;
    }

    void PressAt(Vector2 point)
    {
        Feed.MovePointer(point);
        Feed.PressPointer();
    }

    void Release()
    {
        Feed.ReleasePointer();
        Wait(Reaction);
    }
}
