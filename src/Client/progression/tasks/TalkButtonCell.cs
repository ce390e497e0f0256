/*
 * Shows one choice of a talk and sends its command when tapped. The tap also records in
 * NpcTalkView which lesson is being followed, and Show compares each choice with that record to
 * decide whether to point at it.
 */
namespace Alderwake.Client.Progression;

/// <summary>One of the player's choices in a talk.</summary>
public sealed class TalkButtonCell : ListCell<CommandInfo>
{
    static readonly string[] Lessons =
    [
        "fsjs_help2",
        "fsjs_help3",
        "fsjs_help4",
        "fsjs_help5",
        "fsjs_help6",
        "fsjs_help7",
    ];

    [Wired]
    Text titleText = null!;

    [Wired]
    SceneObject heighImage = null!;

    [Wired]
    SceneObject arrayImage = null!;

    string? arrowId => Item.CmdRealId;

    public void SetArrayState(bool arrayFlag) => heighImage.Active = arrayImage.Active = arrayFlag;

    public void TitleAction()
    {
        // Runs before the command is sent. arrayStaticId is static, so cells shown later see the
        // lesson chosen here.
        if (arrowId is not null && Lessons.Contains(arrowId))
            NpcTalkView.arrayStaticId = arrowId;
        else
            NpcTalkView.ForgetLesson();
        SoundManager.Instance.playClickTask();
        SembleNotifyProxy.Instance.RequestCommond(Item.Command);
    }

    protected override void Show(CommandInfo cInfo)
    {
        titleText.Value = cInfo.CmdTitle;
        SetArrayState(arrowId == NpcTalkView.arrayStaticId);
    }
}
