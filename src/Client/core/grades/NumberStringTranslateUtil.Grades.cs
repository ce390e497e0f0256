namespace Alderwake.Client.Core;

// Grades fall into four bands: white, blue, green and purple.
public static partial class NumberStringTranslateUtil
{
    const int HighestGrade = 18;

    static readonly NameAndColor w012 = new(
        "<color=#FFFFFFFF>{0}</color>",
        "ICON/grade_1",
        Colour.FromBytes(253, 238, 243, 255),
        Colour.FromBytes(176, 176, 176, 255)
    );
    static readonly NameAndColor w38 = new(
        "<color=#3EA5FBFF>{0}</color>",
        "ICON/grade_2",
        Colour.FromBytes(136, 168, 242, 255),
        Colour.FromBytes(108, 121, 218, 255)
    );
    static readonly NameAndColor w911 = new(
        "<color=#93FE00FF>{0}</color>",
        "ICON/grade_3",
        Colour.FromBytes(13, 255, 70, 255),
        Colour.FromBytes(123, 255, 81, 192)
    );
    static readonly NameAndColor w1215 = new(
        "<color=#FC0FFFFF>{0}</color>",
        "ICON/grade_4",
        Colour.FromBytes(231, 134, 249, 255),
        Colour.FromBytes(196, 100, 236, 255)
    );

    public static NameAndGrade RetriveNameAndGradeIcon(int grade) => Band(grade).NameAndGrade;

    public static string RetriveGoodsColorName(int grade) => RetriveNameAndGradeIcon(grade).Namecolor;

    public static string RetriveGradeIcon(int grade) => RetriveNameAndGradeIcon(grade).GradePath;

    /// <summary>The opening colour tag alone. Plain goods are grey here, not white.</summary>
    public static string RetriveOnSaleGoodsColor(int grade) =>
        Band(grade) == w012 ? "<color=#C8C4C1>" : RetriveGoodsColorName(grade).Split('{')[0];

    /// <summary>A text, as it stands, in the colour of a grade.</summary>
    public static string InGradeColour(string? text, int grade) =>
        Fields.Bounded(string.Format(RetriveGoodsColorName(grade), text));

    public static string SetGenerallyName(string? nameKey, int grade) =>
        InGradeColour(Localization.Text(nameKey), grade);

    public static GradeNameAndIconPath SetGenerallyNameAndGradePath(string? nameKey, int grade) =>
        new(SetGenerallyName(nameKey, grade), RetriveGradeIcon(grade));

    /// <summary>A coloured name made of several keys joined by '*', such as a prefix and a weapon.</summary>
    public static string SetPrefixName(string? prefixNameContent, int grade)
    {
        if (prefixNameContent?.Contains('*') != true)
            return SetGenerallyName(prefixNameContent, grade);
        var words = prefixNameContent.Split('*', StringSplitOptions.RemoveEmptyEntries).Select(Localization.Text);
        return InGradeColour(string.Join(DataManager.Instance.connectfu, words).TrimEnd(' '), grade);
    }

    /// <summary>A grade outside all bands leaves the colours as they are.</summary>
    public static void SetNameTwoColor(TextTwoColor twoColor, int grade)
    {
        if (grade is >= 0 and <= HighestGrade)
            (twoColor.colorTop, twoColor.colorBottom) = (Band(grade).ColorTop, Band(grade).ColorBottom);
    }

    static NameAndColor Band(int grade) =>
        grade switch
        {
            >= 3 and <= 7 => w38,
            >= 8 and <= 11 => w911,
            >= 12 and <= HighestGrade => w1215,
            _ => w012,
        };
}
