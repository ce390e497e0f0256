namespace Alderwake.Client.Progression;

/// <summary>One skill of the hero's class, with the cost of learning it.</summary>
public readonly struct ShowSkillInfo(Fields fields)
{
    public ShowSkillInfo(string content)
        : this(Fields.Split(content, MsgConstant.SecondChar)) { }

    public string skillID { get; } = fields.Text(0);
    public bool isSetted { get; } = fields.IsOne(1);
    public string learnSpend { get; } = fields.Text(2);

    /// <summary>None for a skill that cannot be learnt now.</summary>
    public CommandInfo? learnCommand { get; init; } = fields.Command(3, MsgConstant.ThirdChar);
}
