namespace Alderwake.Client.Core;

/// <summary>
/// Keeps a notice on the screen, a tip or a figure, clear of the open windows for the rest of its showing: off each
/// window's frame and all that is in it, and off the other notices. It stays where it is while that is clear, and else
/// goes over a window, under one where there is no room over it, or beside one that is as tall as the screen. Where
/// nothing is clear for the whole of its rise it stops rising, in the first clear place; where not even that is left,
/// it stands where it crosses the fewest frames and covers the least of the windows' words, then of their icons.
/// </summary>
/// <param name="words">What is moved: the notice's backing with its words.</param>
public sealed class NoticeRoom(Rectangle words)
{
    /// <summary>Canvas units between a notice and what it keeps off.</summary>
    public const float Gap = 12;

    /// <summary>Canvas units by which the words stand off the place that their notice gave them.</summary>
    Vector2 shift;

    /// <summary>Whether the notice may go on rising where it stands.</summary>
    public bool Rises { get; private set; } = true;

    /// <summary>Canvas units that the words will still rise; the room is kept for the whole of it.</summary>
    float rise;

    /// <summary>The places on the screen, weighed for the windows and the size of the words that they were weighed for.</summary>
    (int Seen, List<Spot> Spots)? spots;

    /// <summary>What the other notices were when a place was last chosen, and the shift chosen.</summary>
    (int Seen, Vector2 Shift)? chosen;

    static List<NoticeRoom> Shown => Run.Current.Shared<Notices>().Shown;

    /// <summary>Where the words are drawn now.</summary>
    public Rect Area => words.WindowRect;

    /// <summary>Counts among the notices that others keep off.</summary>
    public void Enter()
    {
        if (!Shown.Contains(this))
            Shown.Add(this);
    }

    /// <summary>Puts the words back in the place that their notice gives them.</summary>
    public void Leave()
    {
        Shown.Remove(this);
        Reset();
    }

    /// <summary>Forgets the room found, for a new showing.</summary>
    public void Reset()
    {
        words.At -= shift;
        (shift, Rises, rise, spots, chosen) = (default, true, 0, null, null);
    }

    /// <summary>Moves the words where they are clear, if they are not.</summary>
    /// <param name="rising">Canvas units that the words would still rise from here.</param>
    public void Keep(float rising)
    {
        rise = rising;
        var now = words.WindowRect;
        if (!(words.Height > 0 && now.Height > 0))
            return;
        var course = new Course(now, now.Height / words.Height, shift);
        var windows = ScreenFit.Open.Select(window => window.Frame.WindowRect).Where(frame => !frame.IsEmpty).ToList();
        var others = Shown.Where(other => other != this).ToList();
        var moves = course.Moves(windows, others);
        foreach (var rises in (bool[])[true, false])
        foreach (var move in moves)
            if (course.IsClear(move, rises ? rising : 0, windows, others))
            {
                Place(course, move, rises);
                return;
            }
        // The places are weighed again only once the windows or the size of the words have changed, and chosen among
        // again only once the other notices have moved too.
        var inside = windows.Aggregate(
            HashCode.Combine(Pixels(Rect.Sized(default, course.Home.Size)), Screen.Size),
            Mix
        );
        if (inside != spots?.Seen)
            spots = (inside, course.Spots(moves, windows, Contents.Of(windows)));
        var notices = others.Select(other => other.Area).ToList();
        var seen = notices.Aggregate(HashCode.Combine(inside, Pixels(course.Home)), Mix);
        if (seen != chosen?.Seen)
            chosen = (seen, course.ToCanvas(course.LeastCovering(spots.Value.Spots, notices)));
        Place(course, course.FromCanvas(chosen.Value.Shift), rises: false);
    }

    void Place(Course course, Vector2 move, bool rises)
    {
        const float Least = 0.01f;
        Rises = rises;
        // The move is found from where the words are drawn, which is off by a rounding each time: that is no move.
        var wanted = course.ToCanvas(move);
        if (Vector2.Distance(wanted, shift) < Least)
            return;
        words.At += wanted - shift;
        shift = wanted;
    }

    static int Mix(int seen, Rect place) => HashCode.Combine(seen, Pixels(place));

    /// <summary>A place to whole pixels, so that the roundings of drawing it do not count as moves.</summary>
    static (int, int, int, int) Pixels(Rect place) =>
        (
            (int)MathF.Round(place.Min.X),
            (int)MathF.Round(place.Min.Y),
            (int)MathF.Round(place.Max.X),
            (int)MathF.Round(place.Max.Y)
        );

    /// <summary>What the words will cover, moved so many pixels, for the rest of their rise.</summary>
    Rect Sweep(Rect place, float scale) => place with { Min = place.Min - new Vector2(0, Rises ? rise * scale : 0) };

    /// <summary>The ways open to the words, in window pixels (y down) from where their notice put them.</summary>
    sealed record Course(Rect Now, float Scale, Vector2 Shift)
    {
        float Gap => NoticeRoom.Gap * Scale;

        /// <summary>The whole window.</summary>
        static Rect Room => new(default, Screen.Size);

        /// <summary>The place that their notice gave the words.</summary>
        public Rect Home => Moved(Now, -FromCanvas(Shift));

        public Vector2 ToCanvas(Vector2 move) => new(move.X / Scale, -move.Y / Scale);

        public Vector2 FromCanvas(Vector2 shift) => new(shift.X * Scale, -shift.Y * Scale);

        static Rect Moved(Rect place, Vector2 move) => new(place.Min + move, place.Max + move);

        /// <summary>Where they are, where they belong, then over, under and beside each window, nearest first.</summary>
        public List<Vector2> Moves(List<Rect> windows, List<NoticeRoom> others)
        {
            var home = Home;
            var over = new List<Vector2>();
            var under = new List<Vector2>();
            var beside = new List<Vector2>();
            foreach (var frame in windows.Concat(others.Select(other => other.Area)))
            {
                over.Add(new(0, frame.Min.Y - Gap - home.Max.Y));
                under.Add(new(0, frame.Max.Y + Gap - home.Min.Y));
                beside.Add(new(frame.Max.X + Gap - home.Min.X, 0));
                beside.Add(new(frame.Min.X - Gap - home.Max.X, 0));
            }
            return
            [
                FromCanvas(Shift),
                default,
                .. over.OrderBy(move => -move.Y),
                .. under.OrderBy(move => move.Y),
                .. beside.OrderBy(move => Math.Abs(move.X)),
            ];
        }

        /// <summary>Whether the words, moved so, stay on the screen and keep off every window and every other notice.</summary>
        public bool IsClear(Vector2 move, float rise, List<Rect> windows, List<NoticeRoom> others)
        {
            var place = Moved(Home, move);
            var sweep = place with { Min = place.Min - new Vector2(0, rise * Scale) };
            var margin = Gap / 2;
            var rising = rise > 0;
            return Room.Contains(sweep)
                && windows.All(frame => frame.Grown(margin).Intersect(sweep).IsEmpty)
                // Notices that rise alike keep their distance: only the one that stands is in the other's way.
                && others.All(other =>
                {
                    var theirs = other.Rises && !rising ? other.Sweep(other.Area, Scale) : other.Area;
                    var ours = rising && !other.Rises ? sweep : place;
                    return theirs.Grown(margin).Intersect(ours).IsEmpty;
                });
        }

        /// <summary>
        /// The places on the screen, each weighed by the frames of windows that it crosses and by how much of their
        /// words and then of their small pictures it covers: a title row's middle, or a gap between rows, may cover none.
        /// </summary>
        public List<Spot> Spots(List<Vector2> moves, List<Rect> windows, (List<Rect> Lines, List<Rect> Icons) contents)
        {
            var (lines, icons) = contents;
            var home = Home;
            var (widest, highest) = (Math.Max(0, Room.Width - home.Width), Math.Max(0, Room.Height - home.Height));
            // A notice too wide for the room beside a window at least goes as far aside as the screen lets it.
            var lefts = moves
                .Select(move => home.Min.X + move.X)
                .Concat(Steps(widest, 12 * Gap))
                .Select(left => Math.Clamp(left, 0, widest))
                .Distinct()
                .ToList();
            var tops = Steps(highest, 3 * Gap).Concat(windows.Select(frame => frame.Min.Y + Gap)).ToList();
            var spots = new List<Spot>(lefts.Count * tops.Count);
            // Row by row, only what lies across the row is weighed.
            var (rowLines, rowIcons) = (new List<Rect>(), new List<Rect>());
            foreach (var top in tops)
            {
                var row = new Rect(new(Room.Min.X, top - Gap), new(Room.Max.X, top + home.Height + Gap));
                Across(lines, row, rowLines);
                Across(icons, row, rowIcons);
                foreach (var left in lefts)
                {
                    var place = Rect.Sized(new(left, top), home.Size);
                    var crossed = 0;
                    foreach (var frame in windows)
                        if (!frame.Intersect(place).IsEmpty && !frame.Grown(-Gap).Contains(place))
                            crossed++;
                    var near = place.Grown(Gap / 2);
                    spots.Add(new(place.Min, crossed, Covered(rowLines, near), Covered(rowIcons, near)));
                }
            }
            return spots;
        }

        /// <summary>
        /// Of the places, the one that crosses the fewest frames and covers the least of the windows' words and of the
        /// other notices, and then of the windows' pictures, nearest to where the words stand, so that they do not
        /// wander.
        /// </summary>
        public Vector2 LeastCovering(List<Spot> spots, List<Rect> notices)
        {
            var home = Home;
            var here = FromCanvas(Shift);
            var (best, chosen) = ((Crossed: int.MaxValue, Words: 0f, Icons: 0f, Distance: 0f), here);
            foreach (var spot in spots)
            {
                var move = spot.At - home.Min;
                var near = Moved(home, move).Grown(Gap / 2);
                var weight = (
                    spot.Crossed,
                    spot.Words + Covered(notices, near),
                    spot.Icons,
                    Vector2.Distance(move, here)
                );
                if (weight.CompareTo(best) < 0)
                    (best, chosen) = (weight, move);
            }
            return chosen;
        }

        static void Across(List<Rect> things, Rect row, List<Rect> across)
        {
            across.Clear();
            foreach (var thing in things)
                if (thing.Max.Y > row.Min.Y && thing.Min.Y < row.Max.Y)
                    across.Add(thing);
        }

        static IEnumerable<float> Steps(float length, float step)
        {
            for (var at = 0f; at <= length; at += step)
                yield return at;
        }
    }

    static float Covered(List<Rect> things, Rect place)
    {
        // Written out, as it is the inner loop of the search.
        var covered = 0f;
        foreach (var thing in things)
        {
            var width = MathF.Min(thing.Max.X, place.Max.X) - MathF.Max(thing.Min.X, place.Min.X);
            var height = MathF.Min(thing.Max.Y, place.Max.Y) - MathF.Max(thing.Min.Y, place.Min.Y);
            if (width > 0 && height > 0)
                covered += width * height;
        }
        return covered;
    }

    static float Size(Rect part) => part.IsEmpty ? 0 : part.Width * part.Height;

    /// <summary>The small pictures of a window, such as goods in their slots, rather than its panels and wells.</summary>
    static IEnumerable<Rect> Icons(ScreenFit window)
    {
        const float LargestShare = 1 / 16f;
        var most = Size(window.Frame.WindowRect) * LargestShare;
        return window
            .Owner.GetAllInChildren<Image>()
            .Where(image => image.IsRunning && image.Picture is not null && image.Alpha > 0)
            .Select(image => image.Rectangle.WindowRect)
            .Where(rect => !rect.IsEmpty && Size(rect) <= most);
    }

    /// <summary>A place for the words, by its top left in window pixels, and what it would cover there.</summary>
    readonly record struct Spot(Vector2 At, int Crossed, float Words, float Icons);

    /// <summary>
    /// The words and small pictures of the open windows, gathered for all notices once the windows have opened, closed or
    /// moved. What changes within a window meanwhile is not looked at again: a notice lasts a few seconds.
    /// </summary>
    sealed class Contents
    {
        int seen;
        readonly List<Rect> lines = [];
        readonly List<Rect> icons = [];

        public static (List<Rect> Lines, List<Rect> Icons) Of(List<Rect> windows)
        {
            var contents = Run.Current.Shared<Contents>();
            var seen = windows.Aggregate(HashCode.Combine(windows.Count, Screen.Size), Mix);
            if (contents.seen != seen || contents.lines.Count + contents.icons.Count == 0)
                contents.Gather(seen);
            return (contents.lines, contents.icons);
        }

        void Gather(int windows)
        {
            seen = windows;
            lines.Clear();
            icons.Clear();
            foreach (var window in ScreenFit.Open)
            {
                foreach (var text in window.Owner.GetAllInChildren<Text>())
                    if (text.WindowRectOfLines is { IsEmpty: false } line)
                        lines.Add(line);
                icons.AddRange(Icons(window));
            }
        }
    }

    sealed class Notices
    {
        public readonly List<NoticeRoom> Shown = [];
    }
}
