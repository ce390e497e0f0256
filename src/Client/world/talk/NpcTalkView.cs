/*
 * Shows a turn of a talk as a list of choices, a naming form or a task. Both Refresh overloads
 * call ShowSpeaker first, which stores the speaker and resets the panels before the rest is filled
 * in. The stored speaker then decides what guardButtonClick does and which NPC Close takes leave
 * of. The chosen lesson's key lives in the run's shared state, not in the view.
 */
using static Alderwake.Client.Core.GameEventType;
using static Alderwake.Client.Net.NetMessageType;

namespace Alderwake.Client.World;

/// <summary>A talk with an NPC: its words, and the player's choices, a task or the naming form.</summary>
public sealed class NpcTalkView : View
{
    const string NoChoice = "nullarrayStatic";
    const int MostChoicesInView = 5;

    /// <summary>The words of the trainer's lessons, which come with a button that shows what is meant.</summary>
    static readonly string[] Lessons =
    [
        "fsjs_help_cont2",
        "fsjs_help_cont3",
        "fsjs_help_cont4",
        "fsjs_help_cont5",
        "fsjs_help_cont6",
        "fsjs_help_cont7",
    ];

    [Wired]
    Image halfIconImage = null!;

    [Wired]
    Text nameText = null!;

    [Wired]
    Text descText = null!;

    [Wired]
    SceneObject normalTalk = null!;

    [Wired]
    TaskTalkView taskTalk = null!;

    [Wired]
    NamedView ndView = null!;

    [Wired]
    UIMultiScroller multiScroller = null!;

    [Wired]
    SceneObject guardButton = null!;

    NpcTalkInfo speaker;

    /// <summary>The caption key of the lesson last chosen, which keeps its arrow in later lists.</summary>
    public static string arrayStaticId
    {
        get => Run.Current.Shared<ChosenLesson>().Key;
        set => Run.Current.Shared<ChosenLesson>().Key = value;
    }

    public static void ForgetLesson() => arrayStaticId = NoChoice;

    public void Refresh(NpcTalkMsg msg)
    {
        ShowSpeaker(msg.tNpcInfo, aboutTask: false);
        // A message with any other id changes the speaker and words but leaves the list and naming
        // form as the previous turn had them.
        if (msg.MsgID == RET_NPC_GUID_NAMED_ID)
        {
            ShowNamingForm(true);
            ndView.Init(msg);
        }
        else if (msg.MsgID is RET_NPC_GUID_TALK_ID or RET_TASK_RECEIVE_TASK_ID or RET_TASK_COMMIT_TASK_ID)
        {
            ShowNamingForm(false);
            // Sends a request only if a name was just proposed through the form, so ordinary turns
            // cost nothing extra.
            ndView.RefreshName();
            multiScroller.BindToFit(msg.cmdList, MostChoicesInView);
        }

        // Must follow ShowSpeaker, which switches the button off and sets the speaker read here.
        // The key "fsjs_help_cont2" shows the button and keeps the remembered lesson; a plain key
        // outside Lessons forgets it; an empty key, as for words with an argument, leaves it
        // alone.
        guardButton.Active = Lessons.Contains(speaker.npcTalkContId);
        if (!guardButton.Active && speaker.npcTalkContId != "")
            ForgetLesson();
    }

    public void Refresh(NpcTaskTalkMsg msg)
    {
        ShowSpeaker(msg.tNpcInfo, aboutTask: true);
        taskTalk.Init(msg);
        ShowNamingForm(false);
        multiScroller.BindToFit(msg.cmdList, MostChoicesInView);
    }

    /// <summary>Takes leave of the NPC.</summary>
    public override void Close()
    {
        NetManager.Instance.SendBusinessContent($"ugn {speaker.npcID}");
        base.Close();
    }

    public void guardButtonClick()
    {
        switch (speaker.npcTalkContId)
        {
            case "fsjs_help_cont2":
                GAME_TOOLBAR_ARROW_TIP_EVENT.Raise("toolbar");
                break;
            case "fsjs_help_cont3":
                NetManager.Instance.SendBusinessContent($"lc {UserData.Instance.UserUniqueID}");
                StoredSettings.SetString(StoredSettings.OfAccount("Skillstips "), "ok");
                break;
            case "fsjs_help_cont4":
                GAME_TOOLBAR_ARROW_TIP_EVENT.Raise("changeAim");
                break;
            case "fsjs_help_cont5":
                GAME_TOOLBAR_CAMERA_TIP_EVENT.Raise("changeCamera");
                break;
            default:
                return;
        }
        // Calls the base method, not this class's Close, so the view shuts without sending the
        // "ugn" farewell.
        base.Close();
    }

    void ShowSpeaker(NpcTalkInfo npc, bool aboutTask)
    {
        speaker = npc;
        (nameText.Value, descText.Value) = (npc.npcName, npc.npcWords);
        halfIconImage.Show(npc.npcHalfIcon);
        (normalTalk.Active, taskTalk.Owner.Active, guardButton.Active) = (!aboutTask, aboutTask, false);
    }

    /// <summary>
    /// The form and the list share one switch, so exactly one of them is active after each call.
    /// </summary>
    void ShowNamingForm(bool shown) => (ndView.Owner.Active, multiScroller.Owner.Active) = (shown, !shown);

    sealed class ChosenLesson
    {
        /// <summary>
        /// A new holder starts with the same value that ForgetLesson writes back.
        /// </summary>
        public string Key = NoChoice;
    }
}
