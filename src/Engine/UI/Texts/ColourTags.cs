namespace Alderwake.Engine.UI;

/// <summary>Reads the <c>&lt;color=…&gt;</c> and <c>&lt;/color&gt;</c> tags inside a text.</summary>
public static class ColourTags
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    // Longer than any colour's name, so that a '<' in a long text does not send the search to its end.
    const int LongestTag = 64;

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder();
        for (var at = 0; at < text.Length; )
        {
            var tag = Read(text.AsSpan(at), out _);
            if (tag == 0)
                plain.Append(text[at]);
            at += Math.Max(tag, 1);
        }
        return plain.ToString();
    }

    /// <summary>The length of the tag with which the text starts, or 0. A closing tag has no colour.</summary>
    internal static int Read(ReadOnlySpan<char> text, out Colour? colour)
    {
        colour = null;
        if (text[0] != '<')
            return 0;
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            return Closing.Length;
        if (
            !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase)
            || text[..Math.Min(text.Length, LongestTag)].IndexOf('>') is not (> 0 and var end)
        )
            return 0;
        colour = Parse(text[Opening.Length..end].Trim("\"' "));
        return colour is null ? 0 : end + 1;
    }

    static Colour? Parse(ReadOnlySpan<char> value) => Colour.TryParse(value, out var colour) ? colour : null;
}
