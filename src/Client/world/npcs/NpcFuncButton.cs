/*
 * Shows one offer as an icon and carries out a press on it. Make builds the object, then Init sets
 * it up as a button or TopInit as a mark that cannot be pressed; one of them must run before
 * FuncAction, which reads the stateInfo they store. The kind of offer decides whether a press
 * opens a box, starts digging or sends the command.
 */
using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

/// <summary>One thing that an NPC or a piece of goods offers, as a button or as a mark.</summary>
public sealed class NpcFuncButton : Element
{
    public const string MarkPath = "Prefabs/Common/HeadView/NpcFuncButton";
    public const string GoodsPath = "Prefabs/Common/HeadView/NpcFuncButton1";
    public const string NpcPath = "Prefabs/Common/HeadView/NpcFuncButton2";

    const float SecondsLocked = 1;

    [Wired]
    Button? funcButton = null;

    [Wired]
    Image funcImage = null!;

    [Wired]
    Text? nameText = null;

    [Wired]
    SceneObject? tips15001 = null;

    NpcStateInfo stateInfo = null!;
    int btnIndex;

    public static NpcFuncButton? Make(string path, SceneObject parent)
    {
        var button = Assets.Instantiate(path);
        button?.SetParent(parent);
        return button?.Require<NpcFuncButton>();
    }

    /// <param name="btIndex">0 for an NPC's button, 1 for that of goods.</param>
    public void Init(NpcStateInfo info, int btIndex)
    {
        funcButton?.Enabled = info.command is not null;
        btnIndex = btIndex;
        CreatStateBtn(info);
    }

    public void TopInit(NpcStateInfo info)
    {
        funcButton?.Enabled = false;
        CreatStateBtn(info);
    }

    public void FuncAction()
    {
        if (btnIndex == 1)
            SoundManager.Instance.PickUpGoodsSound();
        else
            SoundManager.Instance.playTouchButtonSound();

        // A box returns before the lock below, so its button stays pressable.
        if (stateInfo.headFuncType == NpcHeadFunc.GIFT_BOX_TYPE)
        {
            GAME_OPEN_BOX_EVENT.Raise(stateInfo);
            return;
        }
        funcButton?.Interactable = false;
        // Goes by the order of the enum: a kind numbered from MINE_TYPE up counts as digging.
        if (stateInfo.headFuncType >= NpcHeadFunc.MINE_TYPE)
        {
            GAME_SHOW_DIG_COURSE_VIEW_EVENT.Raise(stateInfo);
            UserData.Instance.myPlayer?.BeginDigAnimation();
            return;
        }
        SembleNotifyProxy.Instance.RequestNpcFuncCommon(stateInfo.command);
        // Unlocks by the clock, not by a reply: pressed at 10 s, it opens again at 11 s.
        CallLater(SecondsLocked, FuncActionBtnInvoke);
    }

    public void FuncActionBtnInvoke() => funcButton?.Interactable = true;

    void CreatStateBtn(NpcStateInfo info)
    {
        stateInfo = info;
        nameText?.Value = info.nameText;
        funcImage.Show(NumberStringTranslateUtil.RetriveStateIcon(info.headFuncType));
        // Where no tip is wired, the right side is not evaluated, so the stored hint is not used
        // up.
        tips15001?.Active = UseUpHint(info.command);
    }

    /// <summary>A new role is pointed to two talks, once each.</summary>
    static bool UseUpHint(string? command)
    {
        // The second word decides: "x no 7" picks the second key, while a single word or null
        // gives none.
        var key = command?.Split(' ') switch
        {
            [_, "fsjs", ..] => StoredSettings.OfAccount("NpcFuncButton2 "),
            [_, "no", ..] => StoredSettings.OfAccount("NpcFuncButton3 "),
            _ => null,
        };
        if (key is null || !StoredSettings.HasKey(key))
            return false;
        // The key stands for a hint still owed, and is spent when the button is filled, not when
        // it is pressed.
        StoredSettings.DeleteKey(key);
        return true;
    }
}
