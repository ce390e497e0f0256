namespace Alderwake.Client.Trade;

/// <summary>One life skill on a tab. Its id is also the key of its name and of its icon.</summary>
public readonly struct SkillIntroInfo(Fields fields)
{
    public SkillIntroInfo(string content)
        : this(Fields.Split(content, MsgConstant.ThirdChar)) { }

    public string skillID { get; } = fields.Text(0);
    public string skillDesc { get; } = fields.Localised(0) ?? "";
    public string iconPath { get; } = fields.Icon(0) ?? "";
    public string skillCommand { get; } = fields.CommandFor(1, fields.Text(0)) ?? "";
    public int skillId { get; init; }
}
