namespace Alderwake.Client.World;

/// <summary>Makes one particular NPC gesture whenever it speaks.</summary>
/// <param name="speech">The event that is meant for it.</param>
/// <param name="speaker">What its id contains.</param>
public abstract class TalkingAnimator(GameEventType speech, string speaker) : MVCBehavior
{
    public override bool HandleEvent(GameEventType eventtype, object? data)
    {
        if (eventtype != speech)
            return false;
        if (data is NotifyChatContentMsg { npcID: { } id } && id.Contains(speaker))
            Owner.Get<AnimationPlayer>()?.SetTrigger("Talking");
        return true;
    }
}

public sealed class NpcMaleAnimator() : TalkingAnimator(GameEventType.GAME_SHOW_MALE_ANIMATOR_EVENT, "qiudeluo");

public sealed class NpcFemaleAnimator() : TalkingAnimator(GameEventType.GAME_SHOW_FEMALE_ANIMATOR_EVENT, "xueli");
