using System.Globalization;
using System.Runtime.CompilerServices;

namespace Alderwake.Client.Net;

/// <summary>
/// A text cut at one separator and read by position. A field that is missing or empty gives the fallback;
/// one that should be a number and is not throws <see cref="FormatException"/>, which drops the line. A field read as
/// text gives at most <see cref="Most.Characters"/>, and a list at most <see cref="Most.Entries"/> entries unless its
/// reader names the bound of its kind: the rest is left unread. A reader that cuts a field again is given all of it,
/// and a text that it makes of it is held to the same bound.
/// </summary>
public readonly struct Fields
{
    /// <summary>The room that a list is given at first. A field of a million empty items must not get a million places.</summary>
    const int FirstRoom = 1024;

    // The fields are cut lazily: a field becomes a string of its own only when it is read as text. A line is cut
    // again at '^' and '~' on its way down, and only the leaves are ever wanted.
    readonly string source;
    readonly int[] starts;
    readonly int end;

    Fields(string source, int[] starts, int end)
    {
        this.source = source;
        this.starts = starts;
        this.end = end;
    }

    /// <summary>The text before it was cut.</summary>
    public string Whole => Count == 0 ? "" : source.Substring(starts[0], end - starts[0]);

    /// <summary>The text before it was cut, as far as its first <paramref name="count"/> fields and the separator after them; all of it if it has no more.</summary>
    public string Before(int count) => count >= Count ? Whole : source.Substring(starts[0], starts[count] - starts[0]);

    /// <summary>How many fields there are, the empty ones included. An empty text has none.</summary>
    public int Count => starts?.Length ?? 0;

    /// <summary>The field as it stands, even if empty, up to <see cref="Most.Characters"/>. A missing one drops the line.</summary>
    public string this[int index] =>
        Reaches(index) ? BoundedSpan(Piece(index)).ToString() : throw new FormatException($"Field {index} is missing.");

    /// <summary>The field as <see cref="this[int]"/> gives it, without a copy of its own. A missing one drops the line.</summary>
    public ReadOnlySpan<char> Span(int index) =>
        Reaches(index) ? BoundedSpan(Piece(index)) : throw new FormatException($"Field {index} is missing.");

    public static Fields Split(string? text, char separator) =>
        string.IsNullOrEmpty(text) ? default : Cut(text, 0, text.Length, separator);

    /// <summary>A whole server line, cut at '|'.</summary>
    public static Fields OfLine(string line) => Split(line, MsgConstant.FirstChar);

    public static int ParseInt(ReadOnlySpan<char> text)
    {
        // Nearly every number on the wire is a few plain digits; anything else goes the long way, with its errors.
        if (text.Length is > 0 and < 10)
        {
            var value = 0;
            foreach (var digit in text)
            {
                if (!char.IsAsciiDigit(digit))
                    return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
                value = value * 10 + (digit - '0');
            }
            return value;
        }
        return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    public static float ParseFloat(ReadOnlySpan<char> text)
    {
        if (TryParsePlainDecimal(text, out var plain))
            return plain;
        return
            float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new FormatException("A number must be finite.");
    }

    // Powers of ten that single precision holds exactly.
    static readonly double[] TenTo = [1, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10];

    /// <summary>
    /// Reads "-12.25" and the like, which is what positions and rates are sent as, without the general parser. The
    /// digits and the power of ten both fit single precision, so one division in double precision rounds just as the
    /// general parser does. Anything longer or stranger is left to that.
    /// </summary>
    static bool TryParsePlainDecimal(ReadOnlySpan<char> text, out float number)
    {
        number = 0;
        var negative = text is ['-', ..];
        var at = negative ? 1 : 0;
        int digits = 0,
            decimals = -1,
            value = 0;
        for (; at < text.Length; at++)
        {
            var c = text[at];
            if (char.IsAsciiDigit(c))
            {
                if (++digits > 7)
                    return false;
                value = value * 10 + (c - '0');
                if (decimals >= 0)
                    decimals++;
            }
            else if (c == '.' && decimals < 0 && digits > 0)
                decimals = 0;
            else
                return false;
        }
        if (digits == 0 || decimals == 0)
            return false;
        var magnitude = (float)(value / TenTo[Math.Max(decimals, 0)]);
        number = negative ? -magnitude : magnitude;
        return true;
    }

    /// <summary>Whether the field is there, even if empty.</summary>
    public bool Reaches(int index) => (uint)index < (uint)Count;

    /// <summary>Whether the field is there and not empty.</summary>
    public bool Has(int index) => Reaches(index) && Length(index) > 0;

    public string Text(int index, string fallback = "") => Has(index) ? this[index] : fallback;

    public string? TextOrNull(int index) => Has(index) ? this[index] : null;

    public int Int(int index, int fallback = 0) => Has(index) ? ParseInt(Piece(index)) : fallback;

    public long Long(int index, long fallback = 0) =>
        Has(index) ? long.Parse(Piece(index), NumberStyles.Integer, CultureInfo.InvariantCulture) : fallback;

    public float Float(int index, float fallback = 0) => Has(index) ? ParseFloat(Piece(index)) : fallback;

    /// <summary>A number without which the line is dropped.</summary>
    public int RequiredInt(int index) => Reaches(index) ? ParseInt(Piece(index)) : ParseInt(this[index]);

    /// <inheritdoc cref="RequiredInt"/>
    public float RequiredFloat(int index) => Reaches(index) ? ParseFloat(Piece(index)) : ParseFloat(this[index]);

    /// <summary>"used^total". A field that is there must hold both.</summary>
    public (int Used, int Total) Counts(int index) =>
        Sub(index) is { Count: > 0 } counts ? (counts.RequiredInt(0), counts.RequiredInt(1)) : default;

    /// <summary>The member of an enumeration that the field names. Any other word drops the line.</summary>
    public T Named<T>(int index, T fallback = default)
        where T : struct, Enum =>
        !Has(index) ? fallback
        : System.Enum.IsDefined(typeof(T), this[index]) ? System.Enum.Parse<T>(this[index])
        : throw new FormatException($"\"{this[index]}\" is no {typeof(T).Name}.");

    /// <summary>True for any number but 0.</summary>
    public bool Flag(int index, bool fallback = false) => Has(index) ? Int(index) != 0 : fallback;

    /// <summary>True only for the number 1.</summary>
    public bool IsOne(int index, bool fallback = false) => Has(index) ? Int(index) == 1 : fallback;

    /// <summary>True only for the number 0.</summary>
    public bool IsZero(int index) => Has(index) && Int(index) == 0;

    /// <summary>A number as a member of a 32-bit enumeration, named or not.</summary>
    public T Enum<T>(int index, T fallback = default)
        where T : struct, Enum => Has(index) ? Unsafe.BitCast<int, T>(Int(index)) : fallback;

    /// <summary>A position "x*y*z". Fewer than three numbers drop the line.</summary>
    public Vector3 Vector(int index, char separator = MsgConstant.FourthChar)
    {
        if (!Has(index))
            return default;
        var text = Piece(index);
        Span<Range> axes = stackalloc Range[4];
        if (text.Split(axes, separator) < 3)
            throw new FormatException("A position needs three numbers.");
        return new(ParseFloat(text[axes[0]]), ParseFloat(text[axes[1]]), ParseFloat(text[axes[2]]));
    }

    /// <summary>A position "x*y*z", or zero unless it has exactly three numbers.</summary>
    public Vector3 VectorOrZero(int index, char separator = MsgConstant.FourthChar) =>
        Reaches(index) && Piece(index).Count(separator) == 2 ? Vector(index, separator) : default;

    /// <summary>A position "x*y*z", or zero if it has fewer than three numbers.</summary>
    public Vector3 VectorIfLongEnough(int index) =>
        Reaches(index) && Piece(index).Count(MsgConstant.FourthChar) >= 2 ? Vector(index) : default;

    /// <summary>The field cut again, at '^' unless told otherwise.</summary>
    public Fields Sub(int index, char separator = MsgConstant.SecondChar) =>
        Has(index) ? Cut(source, starts[index], starts[index] + Length(index), separator) : default;

    /// <summary>The field cut at '~', into the values of one sub-record.</summary>
    public Fields Record(int index) => Sub(index, MsgConstant.ThirdChar);

    /// <summary>These fields, unless there are some but too few: that drops the line.</summary>
    public Fields AtLeast(int count) =>
        Count == 0 || Count >= count ? this : throw new FormatException($"Field {Count} is missing.");

    /// <summary>
    /// What <paramref name="read"/> makes of the field, or none. It is given the whole field, since it may cut it again:
    /// a part cut short would lose the values after it, or read another number. A text that it makes is held to a
    /// text's bound here; the texts of a record that it makes are held where the record reads them.
    /// </summary>
    public T? Read<T>(int index, Func<string, T> read) =>
        Has(index) ? BoundedIfText(read(Piece(index).ToString())) : default;

    /// <summary>The field as a bare command.</summary>
    public CommandInfo? Command(int index) => Has(index) ? new CommandInfo(this[index]) : null;

    /// <summary>The field as a command with a caption.</summary>
    public CommandInfo? Command(int index, char separator) =>
        Read(index, command => new CommandInfo(command, separator));

    /// <summary>One entry for each item of the field that is not empty, up to <paramref name="most"/>.</summary>
    public List<T> List<T>(
        int index,
        Func<string, T> read,
        char separator = MsgConstant.SecondChar,
        int most = Most.Entries
    ) => Sub(index, separator).Each(read, most: most);

    /// <summary>As <see cref="List{T}"/>, for items that are records: each is read cut at '~', without a copy of its own.</summary>
    public List<T> Records<T>(int index, Func<Fields, T> read, int most = Most.Entries)
    {
        var items = Sub(index);
        var records = new List<T>(Math.Min(items.Count, Math.Min(most, FirstRoom)));
        var i = 0;
        for (; i < items.Count && records.Count < most; i++)
            if (items.Has(i))
                records.Add(read(items.Record(i)));
        items.NoteLeft(i, records.Count);
        return records;
    }

    /// <summary>The items of the field that are not empty, up to <paramref name="most"/>.</summary>
    public List<string> List(int index, char separator = MsgConstant.SecondChar, int most = Most.Entries) =>
        List(index, item => item, separator, most);

    /// <summary>As <see cref="List{T}"/>, but no list at all for a missing or empty field.</summary>
    public List<T>? ListOrNull<T>(
        int index,
        Func<string, T> read,
        char separator = MsgConstant.SecondChar,
        int most = Most.Entries
    ) => Has(index) ? List(index, read, separator, most) : null;

    /// <summary>One entry for each item of the field, in its own place, up to <paramref name="most"/> places: an empty item leaves a gap.</summary>
    public T?[] Slots<T>(
        int index,
        Func<string, T> read,
        char separator = MsgConstant.SecondChar,
        int most = Most.Entries
    )
    {
        var items = Sub(index, separator);
        return items.Places(items.KeepAtMost(most), read);
    }

    /// <summary>Exactly <paramref name="count"/> entries, each field in its own place, with gaps for the rest.</summary>
    public T?[] Places<T>(int count, Func<string, T> read)
    {
        var places = new T?[count];
        for (var i = 0; i < count; i++)
            places[i] = Read(i, read);
        return places;
    }

    /// <summary>
    /// One entry for each of these fields that is not empty, from <paramref name="first"/> on, up to
    /// <paramref name="most"/>. As with <see cref="Read{T}"/>, each is given whole, and a text made of it is held.
    /// </summary>
    public List<T> Each<T>(Func<string, T> read, int first = 0, int most = Most.Entries)
    {
        var entries = new List<T>(Math.Clamp(Count - first, 0, Math.Min(most, FirstRoom)));
        var i = first;
        for (; i < Count && entries.Count < most; i++)
            if (Has(i))
                entries.Add(BoundedIfText(read(Piece(i).ToString())));
        NoteLeft(i, entries.Count);
        return entries;
    }

    /// <summary>
    /// Keeps as many of these fields as <paramref name="most"/> lets in, for a reader that takes each in its own place,
    /// and says how many that is. The log hears of the fields left, once for the line.
    /// </summary>
    public int KeepAtMost(int most)
    {
        if (Count <= most)
            return Count;
        NoteLeft(most, most);
        return most;
    }

    /// <summary>Tells the log of the entries that are not empty from <paramref name="next"/> on, which a list left unread.</summary>
    void NoteLeft(int next, int kept)
    {
        var left = 0;
        for (var i = next; i < Count; i++)
            if (Has(i))
                left++;
        if (left > 0)
            ListCuts.Note(kept, kept + left);
    }

    public string[] ToArray()
    {
        var texts = new string[Count];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = this[i];
        return texts;
    }

    /// <summary>The text as far as a record may keep it: at most <see cref="Most.Characters"/>.</summary>
    public static string Bounded(string text) => text.Length > Most.Characters ? text[..Most.Characters] : text;

    /// <summary>A value that a reader made, <see cref="Bounded"/> if it is a text and else as it is.</summary>
    static T BoundedIfText<T>(T value) =>
        value is string text && text.Length > Most.Characters ? (T)(object)Bounded(text) : value;

    ReadOnlySpan<char> Piece(int index) => source.AsSpan(starts[index], Length(index));

    /// <summary>A piece of the text as <see cref="Bounded"/> would keep it, without a copy.</summary>
    static ReadOnlySpan<char> BoundedSpan(ReadOnlySpan<char> text) =>
        text.Length > Most.Characters ? text[..Most.Characters] : text;

    int Length(int index) => (index + 1 < starts.Length ? starts[index + 1] - 1 : end) - starts[index];

    static Fields Cut(string source, int from, int to, char separator)
    {
        var text = source.AsSpan(from, to - from);
        var starts = new int[text.Count(separator) + 1];
        starts[0] = from;
        for (int field = 1, at = 0; field < starts.Length; field++)
        {
            at += text[at..].IndexOf(separator) + 1;
            starts[field] = from + at;
        }
        return new(source, starts, to);
    }
}
