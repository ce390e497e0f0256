namespace Alderwake.Client.Trade;

/// <summary>What goes into making or refining, or what comes out.</summary>
public sealed class ForgeMaterial
{
    /// <summary>A material, with how many are needed and how many owned.</summary>
    public ForgeMaterial(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        iconPath = fields.Icon(0);
        needNumber = fields.TextOrNull(1);
        exitNumber = fields.TextOrNull(2);
        lookCommand = fields.Command(3);
        gradeIcon = fields.GradeIcon(4);
    }

    /// <summary>What a recipe makes.</summary>
    public ForgeMaterial(string icon, string command, int grade)
    {
        iconPath = ShownFields.IconPath(icon);
        lookCommand = new CommandInfo(command);
        gradeIcon = NumberStringTranslateUtil.RetriveGradeIcon(grade);
    }

    /// <summary>A piece to be refined, with the cost and the odds.</summary>
    public ForgeMaterial(Fields fields)
    {
        gradeIcon = fields.GradeIcon(0);
        iconPath = fields.Icon(1);
        lookCommand = fields.Command(2);
        needgold = fields.TextOrNull(3);
        liliang = fields.TextOrNull(4);
        zhili = fields.TextOrNull(5);
        mingjie = fields.TextOrNull(6);
        naili = fields.TextOrNull(7);
        successrate = fields.TextOrNull(8);
    }

    public string? iconPath { get; }
    public string? gradeIcon { get; }
    public CommandInfo? lookCommand { get; }
    public string? needNumber { get; }

    /// <summary>How many the player owns.</summary>
    public string? exitNumber { get; }
    public string? needgold { get; }
    public string? liliang { get; }
    public string? zhili { get; }
    public string? mingjie { get; }
    public string? naili { get; }
    public string? successrate { get; }
}
