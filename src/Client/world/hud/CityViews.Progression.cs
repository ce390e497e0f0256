using static Alderwake.Client.Core.GameEventType;

namespace Alderwake.Client.World;

// The role panel, tasks, rewards, achievements and settings.
public sealed partial class CityViews
{
    readonly ViewSlot<RoleAttriView> attriView = new(RoleAttriView.Path);

    void RouteProgression()
    {
        On<PlayerAttriMsg>(GAME_PLAYER_ATTRI_INFO_EVENT).Do(ShowPlayerAttriInfoView);
        arrowAnchors["checkSkills"] = () => attriView.Live?.skillAttButton;
    }

    static void PointAtSkillsIfDue()
    {
        var reminder = StoredSettings.OfAccount("Skillstips ");
        if (!StoredSettings.HasKey(reminder))
            return;
        StoredSettings.DeleteKey(reminder);
        GAME_TOOLBAR_ARROW_TIP_EVENT.Raise("checkSkills");
    }

    void ShowPlayerAttriInfoView(PlayerAttriMsg msg)
    {
        if (!msg.Succeed)
            return;
        if (msg.playerID == UserData.Instance.UserUniqueID)
            ShowOwnAttriView(msg);
    }

    void ShowOwnAttriView(PlayerAttriMsg msg) => attriView.Show(Owner, panel =>
        {
            panel.InitEquipView(msg);
            PointAtSkillsIfDue();
        });
}
