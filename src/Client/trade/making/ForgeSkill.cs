namespace Alderwake.Client.Trade;

/// <summary>One recipe.</summary>
public sealed class ForgeSkill(Fields fields)
{
    public const int Learnable = 1;
    public const int OutOfReach = 2;
    public const int Learnt = 3;

    public ForgeSkill(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string? skillName { get; } = fields.IfKey(2) ?? fields.TextOrNull(0);
    public string? skillNeedLevel { get; } = fields.TextOrNull(1);
    public string? Key { get; } = fields.TextOrNull(2);
    public string? iconPath { get; } = fields.Icon(2);
    public int gradeNum { get; } = fields.Int(3);

    /// <summary>The path of the grade's frame.</summary>
    public string? grade { get; } = fields.GradeIcon(3);
    public string? gradeNameColor { get; set; }

    public int skillState { get; set; } = fields.Int(4);
    public string? coolTime { get; } = fields.TextOrNull(5);
    public string? makeSpend { get; } = fields.TextOrNull(6);

    // The server's prefix brings its own blank.
    public CommandInfo? lookCommand { get; } = fields.Has(7) ? new(fields[7] + fields[2]) : null;

    /// <summary>A detail names its recipe as it is shown, or by its key.</summary>
    public bool IsNamed(string? name) => name is not null && (name == skillName || name == Key);
}
