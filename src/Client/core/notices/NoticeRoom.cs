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

    /// <summary>What the windows and the words were at the last long search, and the shift that it found.</summary>
    (int Seen, Vector2 Shift)? searched;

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
        (shift, Rises, rise, searched) = (default, true, 0, null);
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
        // The search is long, so it is made again only once the windows or the words have moved.
        var notices = others.Select(other => other.Area).ToList();
        var seen = windows.Concat(notices).Aggregate(HashCode.Combine(course.Home, Screen.Size), HashCode.Combine);
        if (seen != searched?.Seen)
            searched = (seen, course.ToCanvas(course.LeastCovering(moves, windows, notices)));
        Place(course, course.FromCanvas(searched.Value.Shift), rises: false);
    }

    void Place(Course course, Vector2 move, bool rises)
    {
        var wanted = course.ToCanvas(move);
        words.At += wanted - shift;
        (shift, Rises) = (wanted, rises);
    }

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
        /// Of the places on the screen, the one that crosses the fewest frames of windows and covers the least of their
        /// words, then of their small pictures, nearest first: as a title row's middle, or a gap between rows.
        /// </summary>
        public Vector2 LeastCovering(List<Vector2> moves, List<Rect> windows, List<Rect> notices)
        {
            // Another notice is as hard to read under this one as a window's words.
            var lines = ScreenFit
                .Open.SelectMany(window => window.Owner.GetAllInChildren<Text>())
                .Select(text => text.WindowRectOfLines)
                .Where(line => !line.IsEmpty)
                .Concat(notices)
                .ToList();
            var icons = ScreenFit.Open.SelectMany(Icons).ToList();
            var home = Home;
            var (widest, highest) = (Math.Max(0, Room.Width - home.Width), Math.Max(0, Room.Height - home.Height));
            // A notice too wide for the room beside a window at least goes as far aside as the screen lets it.
            var lefts = moves
                .Select(move => home.Min.X + move.X)
                .Concat(Steps(widest, 4 * Gap))
                .Select(left => Math.Clamp(left, 0, widest))
                .Distinct()
                .ToList();
            var tops = Steps(highest, Gap).Concat(windows.Select(frame => frame.Min.Y + Gap)).ToList();
            var best = (Crossed: int.MaxValue, Words: 0f, Icons: 0f, Distance: 0f);
            var here = FromCanvas(Shift);
            var chosen = here;
            // Where the words stand is searched first, and kept while nothing is better, so that they do not wander.
            foreach (
                var move in lefts
                    .SelectMany(left => tops.Select(top => new Vector2(left, top) - home.Min))
                    .Prepend(here)
            )
            {
                var place = Moved(home, move);
                if (!Room.Contains(place))
                    continue;
                var crossed = windows.Count(frame =>
                    !frame.Intersect(place).IsEmpty && !frame.Grown(-Gap).Contains(place)
                );
                if (crossed > best.Crossed)
                    continue;
                var near = place.Grown(Gap / 2);
                var score = (crossed, Covered(lines, near), Covered(icons, near), Vector2.Distance(move, here));
                if (score.CompareTo(best) < 0)
                    (best, chosen) = (score, move);
            }
            return chosen;
        }

        static IEnumerable<float> Steps(float length, float step)
        {
            for (var at = 0f; at <= length; at += step)
                yield return at;
        }

        static float Covered(List<Rect> things, Rect place) => things.Sum(thing => Area(thing.Intersect(place)));

        static float Area(Rect part) => part.IsEmpty ? 0 : part.Width * part.Height;

        /// <summary>The small pictures of a window, such as goods in their slots, rather than its panels and wells.</summary>
        static IEnumerable<Rect> Icons(ScreenFit window)
        {
            const float LargestShare = 1 / 16f;
            var most = Area(window.Frame.WindowRect) * LargestShare;
            return window
                .Owner.GetAllInChildren<Image>()
                .Where(image => image.IsRunning && image.Picture is not null && image.Alpha > 0)
                .Select(image => image.Rectangle.WindowRect)
                .Where(rect => !rect.IsEmpty && Area(rect) <= most);
        }
    }

    sealed class Notices
    {
        public readonly List<NoticeRoom> Shown = [];
    }
}
