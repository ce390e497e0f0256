using System.Globalization;

namespace Alderwake.PracticeServer;

/// <summary>The id of a thing in the world or in a bag. On the wire it is two words: "wolf 3".</summary>
public readonly record struct Id(string Kind, int Serial)
{
    public override string ToString() => $"{Kind} {Serial}";
}

/// <summary>The words of a command, taken from left to right. A missing or malformed word refuses the command.</summary>
public sealed class Words(string text)
{
    string rest = text.Trim();

    public bool IsEmpty => rest.Length == 0;

    public string Next()
    {
        if (IsEmpty)
            throw Refusal.Malformed;
        var parts = rest.Split(' ', 2, StringSplitOptions.TrimEntries);
        rest = parts.ElementAtOrDefault(1) ?? "";
        return parts[0];
    }

    public int NextInt() => Number<int>(Next());

    public float NextFloat() => Number<float>(Next());

    public Id NextId() => new(Next(), NextInt());

    /// <summary>All that is left, blanks included.</summary>
    public string Rest()
    {
        var all = rest;
        rest = "";
        return all;
    }

    /// <summary>Passes over the next word if it is this one.</summary>
    public bool Skip(string word)
    {
        if (rest != word && !rest.StartsWith(word + ' ', StringComparison.Ordinal))
            return false;
        Next();
        return true;
    }

    public static T Number<T>(string word)
        where T : INumber<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw Refusal.Malformed;
}
