namespace Alderwake.Client.Trade;

/// <summary>One life skill of the list, with the level it needs.</summary>
public sealed class LifeSkillInfo(Fields fields)
{
    public LifeSkillInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string? SkillName { get; } = fields.TextOrNull(0);
    public string? SkillLevel { get; } = fields.TextOrNull(1);
    public string? IconPath { get; } = fields.Icon(2);
    public CommandInfo? LookCommand { get; } = fields.Command(3);
}
