namespace Alderwake.Client.Items;

public static partial class PackageInfoTools
{
    /// <summary>Reads "101 300": a digit for each colour's hole, then one for the grade of each gem.</summary>
    public static EquipGemData[]? RetriveGemsData(string? content)
    {
        var words = Fields.Split(content, MsgConstant.SevenChar);
        if (!words.Has(0))
            return null;
        var holes = Digits(words[0]);
        if (holes.Sum() == 0)
            return null;
        var grades = Digits(words.Text(1, "000"));
        return
        [
            .. Enum.GetValues<EquipGemData.GemColorType>()
                .Where(colour => holes[(int)colour] > 0)
                .Select(colour => EquipGemData.InHole(colour, grades[(int)colour])),
        ];
    }

    static int[] Digits(string word) =>
        word is [var red, var yellow, var blue, ..]
            ? [Fields.ParseInt([red]), Fields.ParseInt([yellow]), Fields.ParseInt([blue])]
            : throw new FormatException("Gem holes take three digits.");
}
