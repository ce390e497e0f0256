namespace Alderwake.Client.Trade;

/// <summary>What a life skill is for, how far the player has come in it, and where to practise it.</summary>
public sealed class LifeSkillDetailView : Component
{
    [Wired]
    Text skillName = null!,
        skillLevel = null!,
        descTitle = null!,
        originText = null!;

    [Wired]
    Image percentImage = null!;

    public void Init(LifeSkillDetailMsg msg)
    {
        skillName.Value = Localization.IfKey(msg.skillName ?? "");
        skillLevel.Value = msg.skillLevel;
        descTitle.Value = Localization.IfKey(msg.functionDesc ?? "");
        percentImage.Fill = msg.Progress;
        originText.Value = Localization.IfKey(msg.skillDescContent ?? "");
    }
}
