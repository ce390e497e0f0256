/*
 * Lists the skills and keeps the message behind the list, so that one learnt skill can be updated
 * without asking for the list again. Init must come before RefreshSkillList, which otherwise does
 * nothing; closing the view drops the message.
 */
namespace Alderwake.Client.Progression;

/// <summary>The skills of the player's class, beside a few words on the class itself.</summary>
public sealed class ShowLearnSkillView : View
{
    [Wired]
    Image iconImage = null!;

    [Wired]
    Text raceDescText = null!,
        jobText = null!;

    [Wired]
    UIMultiScroller multiScroller = null!;

    SkillShowLearnMsg? skillShowMsg;

    public void Init(SkillShowLearnMsg msg)
    {
        skillShowMsg = msg;
        multiScroller.Bind(msg.skillList);
    }

    public void RefreshSkillList(LearnSkillMsg msg)
    {
        if (skillShowMsg is not { skillList: var skills })
            return;
        // An entry is a struct, so the changed copy has to be written back into the list. Without
        // its command the skill shows as not learnable. An id that is not in the list gives -1 and
        // changes nothing.
        if (skills.FindIndex(skill => skill.skillID == msg.skillID) is >= 0 and var learnt)
            skills[learnt] = skills[learnt] with { learnCommand = null };
        // Binds the same list again, since the scroller is told of changes only this way.
        Init(skillShowMsg);
    }

    protected override void OnCreated()
    {
        var user = UserData.Instance;
        iconImage.Show(user.HeroJobIcon);
        (raceDescText.Value, jobText.Value) = (user.playerHeroInfo?.OriginDesc, user.playerHeroInfo?.Job);
    }

    protected override void OnClosed() => skillShowMsg = null;
}
