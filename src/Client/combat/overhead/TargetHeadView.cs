/*
 * Shows the selected target and keeps its record in targetInfo, against which the later calls are
 * checked. RefreshTargetInfo fills the whole panel, UpdateHP then moves only the life bar, and
 * CheckHidden closes it. A tap on the icon asks for the equipment of a target that is a player.
 */
namespace Alderwake.Client.Combat;

/// <summary>The panel at the top of the screen that shows whom the player has selected.</summary>
public sealed class TargetHeadView : View
{
    public const string Path = "Prefabs/CityView/TargetHeadView";

    [Wired]
    Image iconImage = null!;

    [Wired]
    Text npcNameText = null!;

    [Wired]
    Text otherNameText = null!;

    [Wired]
    Image hpImage = null!;

    [Wired]
    SceneObject npcInfoOB = null!;

    [Wired]
    SceneObject otherInfoOB = null!;

    [Wired]
    Button iconButton = null!;

    [Wired]
    Text lvText = null!;

    public TouchTargetInfo? targetInfo { get; private set; }

    public void RefreshTargetInfo(TouchTargetInfo info)
    {
        targetInfo = info;
        // The panel has two name blocks, and just one is active at a time: the first for city
        // folk, the second for other targets.
        var isFolk = info.tType == TouchTargetInfo.TargetType.CITY_NPC_TYPE;
        (npcInfoOB.Active, otherInfoOB.Active) = (isFolk, !isFolk);
        (isFolk ? npcNameText : otherNameText).Value = info.targetName;
        hpImage.Fill = info.hpPercent;
        lvText.Value = $"LV{info.targetLevel}";
        iconImage.Show(info.iconPath);
    }

    /// <summary>Closes if this is the one shown. No id stands for anyone.</summary>
    public void CheckHidden(string? id)
    {
        if (!string.IsNullOrEmpty(id) && id != targetInfo?.targetID)
            return;
        GameEventType.GAME_RESET_TARGET_EVENT.Raise();
        Close();
    }

    public void UpdateHP(IReadOnlyDictionary<string, float> lives)
    {
        // The bar stays as it is when nobody has been shown yet or the table lacks the target's
        // id.
        if (targetInfo?.targetID is { } id && lives.TryGetValue(id, out var life))
            hpImage.Fill = life;
    }

    protected override void OnCreated()
    {
        // Decided once, at creation: in the recruit room the button gets no handler.
        if (UserData.Instance.CurrentRoomID != SceneInfoProxy.RecruitRoom)
            iconButton.Tap += LookAttriAction;
    }

    void LookAttriAction()
    {
        // The type is checked at the tap, because one panel can show different targets in turn.
        if (targetInfo is { tType: TouchTargetInfo.TargetType.NETPLAYER_TYPE })
            CommunicationProxy.Instance.RequestEquipedEquipInfo(targetInfo.targetID);
    }
}
