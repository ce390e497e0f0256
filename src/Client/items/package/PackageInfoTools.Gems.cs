namespace Alderwake.Client.Items;

public static partial class PackageInfoTools
{
    const int GemColours = 3;

    /// <summary>Reads "101 300": a digit for each colour's hole, then one for the grade of each gem.</summary>
    public static EquipGemData[]? RetriveGemsData(string? content) => RetriveGemsData(content.AsSpan());

    /// <inheritdoc cref="RetriveGemsData(string?)"/>
    public static EquipGemData[]? RetriveGemsData(ReadOnlySpan<char> text)
    {
        // Every piece of equipment in a package or on a player carries these, so they are read in place.
        var holesWord = Word(ref text);
        if (holesWord.IsEmpty)
            return null;
        Span<int> holes = stackalloc int[GemColours];
        Digits(holesWord, holes);
        if (holes.IndexOfAnyExcept(0) < 0)
            return null;
        var gradesWord = Word(ref text);
        Span<int> grades = stackalloc int[GemColours];
        Digits(gradesWord.IsEmpty ? "000" : gradesWord, grades);
        var gems = new EquipGemData[GemColours - holes.Count(0)];
        var filled = 0;
        for (var colour = 0; colour < GemColours; colour++)
            if (holes[colour] > 0)
                gems[filled++] = EquipGemData.InHole((EquipGemData.GemColorType)colour, grades[colour]);
        return gems;
    }

    /// <summary>The text up to the next blank, which it then leaves behind.</summary>
    static ReadOnlySpan<char> Word(ref ReadOnlySpan<char> text)
    {
        var blank = text.IndexOf(MsgConstant.SevenChar);
        var word = blank < 0 ? text : text[..blank];
        text = blank < 0 ? default : text[(blank + 1)..];
        return word;
    }

    static void Digits(ReadOnlySpan<char> word, Span<int> digits)
    {
        if (word.Length < GemColours)
            throw new FormatException("Gem holes take three digits.");
        for (var colour = 0; colour < GemColours; colour++)
            digits[colour] = Fields.ParseInt(word.Slice(colour, 1));
    }
}
