namespace Alderwake.Client.Combat;

/// <summary>A tapped key that needs a target, with the row of its skill.</summary>
public sealed record SkillDataAndOperateInfo(SkillData SkillData, OperateInfo OperateInfo);
